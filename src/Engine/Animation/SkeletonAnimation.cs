namespace Tessivar.Engine;

/// <summary>One named animation of a skeleton: curves that add up on its bones, picture swaps, and named events as cues.</summary>
public sealed class SkeletonAnimation(string name, float seconds) : Timeline<string>(name, seconds)
{
    private readonly List<(int Value, Curve Curve)> tracks = [];
    private readonly List<(float Time, int Bone, Sprite? Picture)> swaps = [];

    /// <summary>How long the previous pose takes to melt into this animation.</summary>
    public float BlendSeconds { get; init; } = 0.08f;

    public void AddCurve(int bone, BoneChannel channel, Curve curve) => tracks.Add((SkeletonPose.IndexOf(bone, channel), curve));

    /// <summary>From <paramref name="time"/> on the bone shows <paramref name="picture"/>; none means its own again.</summary>
    public void AddSwap(float time, int bone, Sprite? picture) =>
        swaps.Insert(swaps.FindLastIndex(other => other.Time <= time) + 1, (time, bone, picture));

    public void AddEvent(float time, string eventName) => AddCue(time, eventName);

    internal IEnumerable<Sprite?> Pictures => swaps.Select(swap => swap.Picture);

    internal void AddTo(float[] values, Sprite?[] pictures, float time)
    {
        foreach ((int value, Curve curve) in tracks)
            values[value] += curve.At(time);

        foreach ((float from, int bone, Sprite? picture) in swaps)
        {
            if (from <= time)
                pictures[bone] = picture;
        }
    }
}
