namespace Tessivar.Engine;

/// <summary>A stretch of time with cues on it: the common shape of machine states, skeleton animations and clips.</summary>
public abstract class Timeline<TCue>(string name, float seconds)
{
    private readonly List<(float Time, TCue Cue)> cues = [];

    public string Name { get; } = name;

    public float Seconds { get; protected set; } = seconds;

    /// <summary>In order of time; cues at the same time keep the order in which they were added.</summary>
    public IReadOnlyList<(float Time, TCue Cue)> Cues => cues;

    protected void AddCue(float time, TCue cue)
    {
        if (time < 0 || time > Seconds + Playhead<TCue>.Tolerance)
            throw new ContentException(FormattableString.Invariant($"\"{Name}\" has no moment at {time} s."));

        cues.Insert(cues.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, Seconds), cue));
    }
}
