namespace Tessivar.Content;

/// <summary>The rig and stock motions of something that hovers, with loose hands and a tail in place of legs.</summary>
/// <remarks>The sheet has "trunk", "tail" and "eyes" drawn in place, and a "hand" drawn about its own (0, 0).</remarks>
public static class Spectre
{
    private const string Root = Rig.Root;
    private const string Body = Rig.Body;

    /// <param name="middle">The height of its chest, where the hands hover.</param>
    public static Rig Build(string sheet, float middle, Vec2 eyes, int light) => new Rig(sheet, middle)
        .Glow("aura", 0, middle - 8, radius: 75, light)
        .Stamp("hand-back", "hand", 38, middle).Shaded()
        .Part("tail", 0, middle + 12)
        .Part("trunk", 0, middle)
        .Eyes(eyes.X, eyes.Y, on: "trunk")
        .Stamp("hand-front", "hand", -34, middle + 4)
        .Sway("tail".Turn(9), 1.1f)
        .Sway("hand*".Shift(0, 4), 1.5f);

    /// <summary>Gives the rig "idle", "walk", "hurt" and "die".</summary>
    public static Rig WithSpectreMotions(this Rig rig) => rig
        .Animate("idle", Hover())
        .Animate("walk", Hover(Body.Turn(12), "tail".Turn(14), "hand-front".Shift(22, 0), "hand*".Turn(-50)))
        .Animate("hurt", new Motion(0.4f, Body.Turn(-18), Hands(10, -14), "eyes".Size(1.1f, 0.3f)).Wave(Root.Shift(2, 0), cycles: 4))
        .Animate("die", new Motion(0.7f, "eyes".Size(1.1f, 0.3f)).Blend(0.03f)
            .Key(0.18f, Ease.Out, Body.Squash(0.22f), Hands(14, -10))
            .Key(0.7f, Ease.In, Body.Size(0.3f, 1.6f).Shift(0, -36), Hands(50, 40), Root.Fade(), "shadow*".Fade()));

    public static Motion Hover(params Pose[] stance) => new Motion(1.3f, stance).Wave(Body.Shift(0, 4));

    /// <summary>Both hands, moved outwards and down.</summary>
    public static Pose Hands(float apart, float down) => Pose.Of("hand-front".Shift(-apart, down), "hand-back".Shift(apart, down));

    /// <summary>Reaches trembling for the roof and pulls it down.</summary>
    public static Motion Summon(float windUp) => new Motion(windUp + 0.7f)
        .Key(windUp * 0.6f, Ease.Out, Body.Shift(0, -16).Squash(-0.1f), Hands(4, -58), "hand*".Turn(-180).Size(1.3f), "aura".Size(1.6f))
        .Hold(windUp, Hands(10, -66), "eyes".Size(1.4f))
        .Strike(windUp + 0.1f, Body.Shift(0, 12).Squash(0.16f), Hands(10, 26), "hand*".Size(1.3f))
        .Hold(windUp + 0.35f)
        .Wave("hand*".Shift(1.5f, 0), cycles: 12);
}
