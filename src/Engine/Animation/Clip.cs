namespace Tessivar.Engine;

/// <summary>A scripted scene for a <see cref="ClipPlayer"/>: events and eased changes at given seconds. It grows to hold them.</summary>
public sealed class Clip(string name) : Timeline<Action>(name, 0)
{
    private readonly List<Change> changes = [];

    public bool Loops { get; init; }

    public Clip At(float time, Action action)
    {
        LastsUntil(time).AddCue(time, action);
        return this;
    }

    public Clip LastsUntil(float time)
    {
        Seconds = Math.Max(Seconds, time);
        return this;
    }

    public Clip Show(float time, Node node, bool shown = true) => At(time, () => node.Active = shown);

    /// <summary>Drives any field: <paramref name="apply"/> gets 0 at the start, eased up to exactly 1 at the end.</summary>
    public Clip Animate(float start, float seconds, Action<float> apply, Ease ease = Ease.InOut)
    {
        if (seconds > 0)
            changes.Add(new Change(start, seconds, apply, ease));

        return At(start + seconds, () => apply(1));
    }

    public Clip Move(float start, float seconds, Node node, Vec2 from, Vec2 to, Ease ease = Ease.InOut) =>
        Animate(start, seconds, share => node.LocalPosition = Vec2.Lerp(from, to, share), ease);

    public Clip Scale(float start, float seconds, Node node, Vec2 from, Vec2 to, Ease ease = Ease.InOut) =>
        Animate(start, seconds, share => node.LocalScale = Vec2.Lerp(from, to, share), ease);

    /// <summary>Applies the changes that are under way; their ends are cues, which no step can skip.</summary>
    internal void ApplyChanges(float time)
    {
        foreach (Change change in changes)
        {
            if (time >= change.Start && time < change.Start + change.Seconds)
                change.Apply(change.Ease.At((time - change.Start) / change.Seconds));
        }
    }

    private readonly record struct Change(float Start, float Seconds, Action<float> Apply, Ease Ease);
}
