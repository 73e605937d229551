namespace Tessivar.Content;

/// <summary>The rig and motions of the three slime bosses.</summary>
/// <remarks>
/// The sheet has "blob", the "core" that floats in it, "eyes", "mouth" and "hat" drawn in place, and the swaps "ball" and "mouth-open".
/// </remarks>
public static class SlimeRig
{
    public const string Dazed = "dazed";

    private const string Root = Rig.Root;
    private const string Body = Rig.Body;

    public static Pose Gape { get; } = "mouth".Swap("mouth-open");
    public static Pose Roar { get; } =
        Pose.Of(Root.Squash(-0.16f), Body.Turn(-6), Gape, "hat".Shift(0, -26).Turn(-10), "eyes".Size(1.12f));

    private static Pose Wince { get; } = "eyes".Size(1.1f, 0.3f);
    private static Pose Airborne { get; } = "shadow".Fade();

    /// <param name="crash">The name by which the boss's rules know its flight back from a wall.</param>
    public static Rig Build(string sheet, Vec2 size, Vec2 eyes, string crash) => new Rig(sheet, middle: -size.Y / 2)
        .Shadow(size.X + 50)
        .Part("blob", 0, 0)
        .Part("core", 0, -size.Y / 2)
        .Part("mouth", eyes.X, eyes.Y / 2)
        .Eyes(eyes.X, eyes.Y)
        .Part("hat", 0, -size.Y)
        .Sway("core".Shift(0, 5).Turn(4), 2.6f)
        .Sway("hat".Turn(3), 1.5f)
        .Animate("idle", Blob.Idle(1.5f).Wave("hat".Shift(0, 4), lag: 0.2f))
        .Animate("walk", Blob.Hop(size.Y * 0.14f, seconds: 0.85f).Bounce("hat".Shift(0, -14), lag: 0.15f))
        .Animate(SlimeRoll.RollAnimation, Spin(size))
        .Animate(crash, new Motion(0.5f, Wince, Gape, Airborne, Body.Turn(-18), "hat".Shift(-14, -40).Turn(-25)).Blend(0)
            .Wave(Root.Squash(0.1f), cycles: 2))
        .Animate(Dazed,
            new Motion(0.8f, Root.Squash(0.16f), Wince, Gape, "hat".Turn(16).Shift(22, 6)).Wave(Body.Turn(4)).Wave(Root.Squash(0.04f), 2))
        .Animate("die", BossMotions.Death(Roar, Pose.Of(Root.Size(1.5f, 0.2f), Gape)));

    /// <summary>The stretch of a leap, held for as long as the body is on its way.</summary>
    public static Motion Leap(float seconds) => new Motion(seconds, Airborne)
        .Key(0.08f, Ease.Out, Root.Squash(-0.24f), Gape)
        .Key(seconds, Root.Squash(-0.04f), "hat".Shift(0, -22));

    /// <summary>Sinks back and quivers before it springs.</summary>
    public static Motion Crouch(float seconds) => new Motion(seconds)
        .Key(seconds * 0.6f, Ease.Out, Root.Squash(0.28f), Body.Turn(-6), "eyes".Size(1.15f))
        .Hold(seconds, Root.Squash(0.36f))
        .Wave(Body.Shift(3, 0), cycles: 8);

    /// <summary>One turn of the curled-up body.</summary>
    private static Motion Spin(Vec2 size) =>
        new Motion(0.45f, "blob".Swap("ball"), Airborne, Wince.Shift(-size.X * 0.06f, 0), "hat".Shift(0, size.Y * 0.14f).Size(0.8f))
            .Key(0.45f, Ease.Linear, Body.Turn(360)).Blend(0);

    /// <summary>Spreads on the floor and wobbles back into shape.</summary>
    public static Motion Landing(float seconds) => new Motion(seconds).Blend(0)
        .Key(0, Root.Squash(0.1f))
        .Key(0.08f, Ease.Out, Root.Squash(0.45f), Wince, Gape, "hat".Shift(0, -50))
        .Key(0.32f, Root.Squash(-0.12f))
        .Key(0.52f, Root.Squash(0.08f));
}
