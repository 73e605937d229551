namespace Tessivar.Content;

/// <summary>The motions of the spider bosses: those of <see cref="Spider"/>, with the weight and the reach of a far larger body.</summary>
public static class GreatSpider
{
    public const float ClawTime = 0.8f;

    private const string Root = Rig.Root;
    private const string Body = Rig.Body;

    public static Pose Reared { get; } =
        Pose.Of(Root.Turn(-16).Shift(-14, -44), Body.Turn(-8), Spider.Abdomen.Turn(16), Spider.Legs(62, 2),
        Spider.Fangs.Turn(-32), "eyes".Size(1.25f), "arm*".Turn(-22).Shift(26, 0));

    /// <summary>Flat on its belly with its legs splayed.</summary>
    public static Pose Sprawled { get; } =
        Pose.Of(Root.Size(1.1f, 0.8f).Shift(0, 4), Body.Shift(0, 48), "leg*".Size(1.12f, 0.62f).Shift(0, 40),
        Spider.Head.Turn(12), "eyes".Size(1.1f, 0.3f));

    public static Rig WithGreatSpiderMotions(this Rig rig, float stride) => rig
        .Animate("idle", Idle())
        .Animate("walk", Walk(stride))
        .Animate("die", BossMotions.Death(Reared, Sprawled));

    public static Motion Idle(float seconds = 1.4f) => Spider.Idle(seconds).Wave(Body.Shift(0, 4)).Wave(Spider.Head.Turn(2), lag: 0.3f);

    public static Motion Walk(float seconds) => Spider.Scuttle(seconds)
        .Wave(Pose.Of("leg-1-near".Shift(12, 0), "leg-2-far".Shift(12, 0), "leg-3-near".Shift(12, 0), "leg-4-far".Shift(12, 0)))
        .Wave(Pose.Of("leg-1-far".Shift(12, 0), "leg-2-near".Shift(12, 0), "leg-3-far".Shift(12, 0), "leg-4-near".Shift(12, 0)), lag: 0.5f)
        .Wave(Body.Shift(0, 3), cycles: 2);

    /// <summary>Rears up and rakes the floor ahead at <see cref="ClawTime"/>.</summary>
    public static Motion Claw() => Rake(new Motion(ClawTime + 0.8f).Key(ClawTime * 0.6f, Ease.Out, Reared));

    /// <summary>The same blow out of thin air.</summary>
    public static Motion Ambush() => Rake(new Motion(ClawTime + 0.8f).Blend(0)
        .Key(0, Reared, Root.Size(0.5f, 1.4f).Fade(), "shadow".Fade())
        .Key(0.25f, Ease.Out, Reared));

    public static Motion Vanish() => new Motion(0.6f)
        .Key(0.3f, Ease.Out, Root.Squash(0.18f), "eyes".Size(1.4f))
        .Key(0.6f, Ease.In, Root.Size(0.4f, 1.5f).Fade(), "shadow".Fade());

    /// <summary>Draws its head back and shoots.</summary>
    public static Motion Spit(float windUp, float seconds) => new Motion(seconds)
        .Key(windUp - 0.08f, Ease.Out, Body.Shift(-22, 4), Spider.Abdomen.Turn(22).Size(1.1f), Spider.Head.Turn(-18),
            Spider.Fangs.Turn(-40),
            "arm*".Turn(20))
        .Strike(windUp, Body.Shift(22, 14), Spider.Abdomen.Turn(8).Size(0.92f), Spider.Head.Shift(12, 0).Turn(6), Spider.Fangs.Turn(-50))
        .Key(windUp + 0.3f, Body.Shift(6, 4));

    /// <summary>Comes down hard, in a cut, and picks itself up.</summary>
    public static Motion Landing(float seconds) =>
        new Motion(seconds).Blend(0).Key(0, Sprawled).Key(seconds * 0.6f, Sprawled * 0.8f).Key(seconds);

    private static Motion Rake(Motion reared) => reared
        .Key(ClawTime - 0.1f, Reared * 1.12f)
        .Strike(ClawTime, Root.Shift(70, 0), Body.Turn(10).Shift(10, 10), Spider.Legs(4, 8), "leg-1*".Shift(34, 0), Spider.Fangs.Turn(20),
            "arm*".Turn(30), "shadow".Shift(70, 0))
        .Hold(ClawTime + 0.35f, Spider.Legs(0, 0));
}
