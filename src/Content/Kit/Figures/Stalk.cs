namespace Tessivar.Content;

/// <summary>The rig and stock motions of anything that grows from the ground and bends: roots, flowers, tentacles.</summary>
/// <remarks>
/// The sheet has a "base" drawn in place, and three parts drawn upwards from their own (0, 0): a "segment" without outline, the slightly
/// larger "segment-ink" that lies behind all segments and so outlines them as one, and the "crown" that ends the stalk.
/// </remarks>
public static class Stalk
{
    public const string Crown = "crown";

    /// <summary>The lowest segment, which carries all the others.</summary>
    public const string Foot = "stalk-0";

    private const string Root = Rig.Root;
    private const string Segments = "stalk-*";

    /// <summary>The share of a segment by which the stalk starts above the ground, which keeps its round end inside the base.</summary>
    private const float FootLift = 0.7f;

    /// <param name="length">Of the lowest segment; each next one is <paramref name="taper"/> times as large.</param>
    public static Rig Build(string sheet, int segments, float length, float taper, float baseWidth)
    {
        Rig rig = new Rig(sheet).Shadow(baseWidth + 14);
        string[] chain = [.. Enumerable.Range(0, segments).Select(i => FormattableString.Invariant($"stalk-{i}"))];
        foreach ((int i, string bone) in chain.Index())
            rig.Stamp(bone, "segment-ink", 0, Top(i, length, taper), on: i == 0 ? Rig.Body : chain[i - 1], size: MathF.Pow(taper, i));
        foreach ((int i, string bone) in chain.Index())
            rig.Stamp($"skin-of-{bone}", "segment", 0, Top(i, length, taper), on: bone, size: MathF.Pow(taper, i));

        return rig.Stamp(Crown, Crown, 0, Top(segments, length, taper), on: chain[^1])
            .Part("base", 0, 0, on: Root)
            .Ambient(new Motion(2.1f).Ripple(chain, degrees: 5, lag: 0.13f));
    }

    /// <summary>The height (negative) of the top of so many segments, where parts of the crown are stamped.</summary>
    public static float Top(int segments, float length, float taper) =>
        -length * FootLift - Enumerable.Range(0, segments).Sum(i => length * MathF.Pow(taper, i));

    /// <summary>Gives the rig "idle", "hurt" and "die".</summary>
    public static Rig WithStalkMotions(this Rig rig, Pose stance) => rig
        .Animate("idle", Idle(stance))
        .Animate("hurt", Hurt(stance))
        .Animate("die", Wilt(stance));

    /// <summary>Leans the whole stalk at its foot, and curls each segment above.</summary>
    public static Pose Bend(float foot, float curl) => Pose.Of(Segments.Turn(curl), Foot.Turn(foot));

    public static Motion Idle(Pose stance) => new Motion(1.5f, stance).Wave(Rig.Body.Squash(0.03f)).Wave(Crown.Turn(5), lag: 0.25f);

    public static Motion Hurt(Pose stance) => new Motion(0.4f, stance, Bend(-20, 8), Rig.Body.Squash(0.1f), "eyes*".Size(1.1f, 0.3f))
        .Blend(0.03f)
        .Wave(Segments.Turn(3), cycles: 3);

    public static Motion Wilt(Pose stance) => new Motion(0.85f, stance, "eyes*".Size(1.1f, 0.3f)).Blend(0.03f)
        .Key(0.15f, Ease.Out, Bend(-10, -5), Rig.Body.Squash(-0.15f))
        .Key(0.45f, Ease.In, Bend(28, 24), Rig.Body.Size(0.9f, 0.7f))
        .Key(0.85f, Bend(34, 26), Rig.Body.Size(0.5f, 0.2f), Root.Size(1, 0.6f).Fade(), "shadow*".Fade());

    /// <summary>Coils back, then lashes ahead.</summary>
    public static Motion Lash(Pose stance, Pose coiled, Pose struck, float windUp = 0.5f) => new Motion(windUp + 0.7f, stance)
        .Key(windUp * 0.75f, Ease.Out, coiled, "eyes*".Size(1.25f))
        .Key(windUp, coiled * 1.12f, "eyes*".Size(1.25f))
        .Strike(windUp + 0.1f, struck)
        .Key(windUp + 0.18f, Ease.Out, struck * 1.05f)
        .Key(windUp + 0.32f, struck);
}
