namespace Tessivar.Content;

/// <summary>The rig and stock motions of anything on eight legs.</summary>
/// <remarks>
/// The sheet has "abdomen", "head", "eyes" and "fangs" drawn in place, and "leg-long" and "leg-short" drawn from a hip at (0, 0) to a
/// foot ahead, on the ground.
/// </remarks>
public static class Spider
{
    public const string Abdomen = "abdomen";
    public const string Head = "head";
    public const string Fangs = "fangs";

    private const string Root = Rig.Root;
    private const string Body = Rig.Body;

    /// <summary>The pairs of legs from the front: where each joins as a share of the spread, and whether it points back.</summary>
    private static readonly (string Bone, string Art, float Place, bool PointsBack)[] Pairs =
    [
        ("leg-1", "leg-long", 1, false),
        ("leg-2", "leg-short", 0.4f, false),
        ("leg-3", "leg-short", -0.4f, true),
        ("leg-4", "leg-long", -1, true),
    ];

    /// <param name="hip">The height (negative) at which the legs join.</param>
    /// <param name="spread">How far ahead of the middle the front legs join, and the head with them.</param>
    public static Rig Build(string sheet, float hip, float spread, Vec2 eyes, Vec2 fangs)
    {
        Rig rig = new Rig(sheet, middle: hip).Shadow(spread * 4 + Math.Abs(hip) * 3);
        foreach ((string bone, string art, float place, bool pointsBack) in Pairs)
            rig.Stamp($"{bone}-far", art, place * spread + spread * 0.9f, hip - 1, on: Root, mirror: pointsBack).Shaded();

        rig.Part(Abdomen, -spread * 0.3f, hip);
        foreach ((string bone, string art, float place, bool pointsBack) in Pairs)
            rig.Stamp($"{bone}-near", art, place * spread - spread * 0.3f, hip, on: Root, mirror: pointsBack);

        return rig.Part(Fangs, fangs.X, fangs.Y, on: Head)
            .Part(Head, spread, hip)
            .Eyes(eyes.X, eyes.Y, on: Head)
            .Sway(Fangs.Turn(5), 0.7f);
    }

    /// <summary>Gives the rig "idle", "walk", "hurt" and "die".</summary>
    public static Rig WithSpiderMotions(this Rig rig, float stride = 0.4f) => rig
        .Animate("idle", Idle())
        .Animate("walk", Scuttle(stride))
        .Animate("hurt", Hurt())
        .Animate("die", Die());

    /// <summary>Raises the two front pairs and the two back pairs outwards; below 0 they curl under the body.</summary>
    public static Pose Legs(float front, float back) =>
        Pose.Of("leg-1*".Turn(-front), "leg-2*".Turn(front * -0.6f), "leg-3*".Turn(back * 0.6f), "leg-4*".Turn(back));

    public static Motion Idle(float seconds = 1.3f) => new Motion(seconds)
        .Wave(Body.Shift(0, 1.6f))
        .Wave(Abdomen.Turn(3).Size(1.025f), lag: 0.2f)
        .Wave("leg-1-near".Turn(4), lag: 0.4f);

    public static Motion Scuttle(float seconds = 0.4f)
    {
        Motion motion = new Motion(seconds).Wave(Body.Shift(0, 1.3f), cycles: 2).Wave(Abdomen.Turn(3), lag: 0.2f);
        foreach ((int index, var pair) in Pairs.Index())
        {
            foreach ((string side, float lag) in new[] { ("near", index * 0.5f), ("far", index * 0.5f + 0.5f) })
            {
                string leg = $"{pair.Bone}-{side}";
                motion.Wave(leg.Shift(5, 0), lag: lag).Bounce(leg.Turn(pair.PointsBack ? 15 : -15), lag: lag + 0.5f);
            }
        }

        return motion;
    }

    public static Motion Hurt() => new Motion(0.4f, Body.Shift(-5, 4).Turn(-8), Legs(16, 8), Fangs.Turn(-25), "eyes".Size(1.1f, 0.3f))
        .Blend(0.03f)
        .Wave(Root.Shift(1.5f, 0), cycles: 4);

    /// <summary>Flips onto its back, with its legs curling.</summary>
    public static Motion Die(float height = 60)
    {
        Pose flipped = Pose.Of(Root.Turn(-180).Shift(-8, -height), Legs(-42, -42), "eyes".Size(1.1f, 0.25f));
        return new Motion(0.8f).Blend(0.03f)
            .Key(0.17f, Ease.Out, Root.Turn(-100).Shift(14, -height - 16), Legs(30, 30))
            .Key(0.32f, Ease.In, flipped, Legs(-5, -5))
            .Key(0.42f, flipped)
            .Key(0.5f, flipped, Legs(-25, -30))
            .Key(0.58f, flipped)
            .Key(0.8f, flipped, Root.Fade(), "shadow*".Fade());
    }

    /// <summary>Rears back with bared fangs, then darts <paramref name="reach"/> pixels ahead.</summary>
    public static Motion Bite(float windUp = 0.42f, float reach = 34) => new Motion(windUp + 0.5f)
        .Key(windUp * 0.7f, Ease.Out, Root.Shift(-9, 0), Body.Turn(-20).Shift(0, -5), Legs(78, 0), Fangs.Turn(-45), "eyes".Size(1.3f))
        .Hold(windUp, Root.Shift(-12, 0))
        .Strike(windUp + 0.08f, Root.Shift(reach, 0), Body.Turn(9).Shift(5, 1), Legs(8, 14), Fangs.Turn(22), "shadow*".Shift(reach, 0))
        .Hold(windUp + 0.22f, Legs(0, 0));

    /// <summary>Stands up on its back legs and comes down with all its weight.</summary>
    public static Motion Stamp(float windUp = 0.6f) => new Motion(windUp + 0.65f)
        .Key(windUp * 0.75f, Ease.Out, Root.Turn(-30).Shift(-10, -20), Abdomen.Turn(18), Legs(66, 10), Fangs.Turn(-35), "eyes".Size(1.3f))
        .Hold(windUp, Root.Turn(-35).Shift(-12, -24))
        .Strike(windUp + 0.1f, Root.Shift(24, 0).Squash(0.1f), Body.Turn(7).Shift(0, 5), Abdomen.Turn(14), "shadow*".Shift(24, 0))
        .Hold(windUp + 0.35f, Root.Squash(0), Abdomen.Turn(0));

    /// <summary>Tips its abdomen up and shoots.</summary>
    public static Motion Spit(float windUp = 0.5f) => new Motion(windUp + 0.45f)
        .Key(windUp, Ease.Out, Body.Shift(-6, 3), Abdomen.Turn(32).Size(1.15f), Head.Turn(-14), Fangs.Turn(-45))
        .Strike(windUp + 0.07f, Body.Shift(7, 0), Abdomen.Turn(10).Size(0.9f), Head.Shift(4, 0), Fangs.Turn(-55));
}
