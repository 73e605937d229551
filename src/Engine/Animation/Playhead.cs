namespace Tessivar.Engine;

/// <summary>Walks along a timeline and hands out each cue once, whatever the size of the steps.</summary>
/// <remarks>Cues are pulled one at a time, so that a handler may restart or halt the playhead and no stale cue follows.</remarks>
internal sealed class Playhead<TCue>
{
    /// <summary>Seconds. Sixty summed frames fall a little short of one second, which must not cost a frame.</summary>
    public const float Tolerance = 1e-4f;

    private Timeline<TCue>? timeline;
    private int nextCue;
    private float remaining;
    private bool moving;

    public float Time { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>The end was reached at least once and the cues up to it were handed out.</summary>
    public bool HasFinished { get; private set; }

    public void Start(Timeline<TCue>? started, bool loop)
    {
        timeline = started;
        Loops = loop;
        Time = 0;
        nextCue = 0;
        HasFinished = false;
        moving = false;
    }

    /// <summary>Begins a step, which <see cref="NextCue"/> then carries out.</summary>
    public void Advance(float seconds)
    {
        remaining = Math.Max(0, seconds);
        moving = true;
    }

    /// <summary>Gives up the rest of the step.</summary>
    public void Halt() => moving = false;

    public bool NextCue(out TCue cue)
    {
        while (moving && timeline is not null)
        {
            bool hasCue = nextCue < timeline.Cues.Count;
            if (!Reach(hasCue ? timeline.Cues[nextCue].Time : timeline.Seconds))
                break;

            if (hasCue)
            {
                cue = timeline.Cues[nextCue++].Cue;
                return true;
            }

            HasFinished = true;
            if (!Loops || timeline.Seconds <= Tolerance)
                break;

            Time = 0;
            nextCue = 0;
        }

        moving = false;
        cue = default!;
        return false;
    }

    private bool Reach(float target)
    {
        float gap = target - Time;
        if (gap > remaining + Tolerance)
        {
            Time += remaining;
            return false;
        }

        remaining = Math.Max(0, remaining - gap);
        Time = target;
        return true;
    }
}
