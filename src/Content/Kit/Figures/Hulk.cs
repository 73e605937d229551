namespace Tessivar.Content;

/// <summary>The rig and stock motions of something heavy, on short legs and with long arms.</summary>
/// <remarks>The sheet has "torso", "head" and "eyes" drawn in place, and an "arm" and a "leg" that hang from their own (0, 0).</remarks>
public static class Hulk
{
    private const string Root = Rig.Root;
    private const string Body = Rig.Body;

    /// <summary>Has "idle", "walk", "attack", "hurt" and "die".</summary>
    public static Rig Build(string sheet, Vec2 eyes, float windUp) => new Rig(sheet, middle: -26)
        .Shadow(110)
        .Stamp("arm-back", "arm", 28, -72, turn: -14).Shaded()
        .Stamp("leg-back", "leg", 12, -26, on: Root).Shaded()
        .Stamp("leg-front", "leg", -12, -26, on: Root)
        .Part("torso", 0, -26)
        .Part("head", 22, -72)
        .Eyes(eyes.X, eyes.Y, on: "head")
        .Stamp("arm-front", "arm", -20, -74, turn: 6)
        .Animate("idle", new Motion(1.6f).Wave(Body.Shift(0, 2)).Wave("arm*".Turn(3), lag: 0.2f).Wave("head".Shift(0, 1.5f), lag: 0.15f))
        .Animate("walk", Trudge())
        .Animate("attack", Pound(windUp))
        .Animate("hurt", new Motion(0.4f, Body.Turn(-12), "arm*".Turn(-22), "eyes".Size(1, 0.3f)).Wave(Root.Shift(1.5f, 0), cycles: 4))
        .Animate("die", Crumble());

    private static Motion Trudge() => new Motion(1, Body.Turn(4))
        .Wave(Pose.Of("leg-front".Turn(22), "leg-back".Turn(-22), "arm-front".Turn(-14), "arm-back".Turn(14)))
        .Bounce(Body.Shift(0, -4), cycles: 2)
        .Wave(Body.Turn(3), lag: 0.25f);

    /// <summary>Lifts both fists over its head and drives them into the floor.</summary>
    private static Motion Pound(float windUp) => new Motion(windUp + 0.9f)
        .Key(windUp * 0.75f, Ease.Out, Body.Turn(-14).Shift(0, -5), "arm*".Turn(-165), "eyes".Size(1.3f))
        .Hold(windUp, Body.Turn(-19), "arm*".Turn(-178))
        .Strike(windUp + 0.1f, Body.Turn(30).Shift(4, 9), "arm-front".Turn(-66).Shift(10, 10), "arm-back".Turn(-50), Root.Squash(0.06f))
        .Hold(windUp + 0.55f, Root.Squash(0));

    private static Motion Crumble()
    {
        Pose heap = Pose.Of(Body.Shift(0, 22), "torso".Turn(-24).Size(1, 0.7f), "head".Shift(26, 40).Turn(70), "eyes".Fade(),
            "arm-front".Shift(-14, 36).Turn(80), "arm-back".Shift(4, 34).Turn(-70), "leg*".Size(1.2f, 0.4f).Shift(0, 15));
        return new Motion(0.9f).Blend(0.03f)
            .Key(0.15f, Ease.Out, Body.Turn(-10).Shift(0, -6), "head".Shift(4, -14), "arm*".Turn(-30))
            .Key(0.42f, Ease.In, heap)
            .Hold(0.62f)
            .Hold(0.9f, Root.Fade(), "shadow".Fade());
    }
}
