namespace Tessivar.Game;

/// <summary>
/// The hole of a light that a tip shines on the play screen. What it lights is what the tip asks the player to see or press, so a
/// control under it stands whole rather than giving way to what passes beneath.
/// </summary>
public sealed class Lit : Component
{
    private Box? box;

    /// <summary>Whether a light that is on now falls on this area of the canvas.</summary>
    public static bool Falls(Rect area) => World.Shared<Lights>().On.Any(light => light.box?.WorldRect.Overlaps(area) == true);

    protected override void OnSwitchOn()
    {
        box ??= Node.Find<Box>();
        World.Shared<Lights>().On.Add(this);
    }

    protected override void OnSwitchOff() => World.Shared<Lights>().On.Remove(this);

    private sealed class Lights
    {
        public List<Lit> On { get; } = [];
    }
}
