namespace Tessivar.Content;

/// <summary>A bending chain of bones that grows from any point of a rig: a tongue, a vine, an eye stalk.</summary>
/// <remarks>
/// The sheet draws three parts upwards from their own (0, 0): <paramref name="Art"/>, a 40-pixel segment without outline; its "-ink",
/// which outlines all segments as one; and its "-tip".
/// </remarks>
/// <param name="Turn">Degrees clockwise from straight up.</param>
/// <param name="Size">Of the first segment; each next one is <paramref name="Taper"/> times as large.</param>
public sealed record Limb(string Name, string Art, float X, float Y, float Turn, int Segments, float Size = 1, float Taper = 0.9f)
{
    private const float SegmentLength = 40;

    public IEnumerable<string> Bones => Enumerable.Range(0, Segments).Select(Bone);

    /// <summary>The bone of the tip, which may carry more.</summary>
    public string Tip => $"tip-of-{Name}";

    public Vec2 End => JointAt(Segments);

    public string Bone(int index) => FormattableString.Invariant($"{Name}-{index}");

    /// <summary>Leans the whole limb at its foot, and curls each segment after that.</summary>
    public Pose Bend(float foot, float curl) => Pose.Of($"{Name}-*".Turn(curl), Bone(0).Turn(foot));

    /// <summary>Adds the limb to a rig, with a wave of <paramref name="sway"/> degrees that runs along it for ever.</summary>
    public Rig GrowOn(Rig rig, string on = Rig.Body, float sway = 0, bool mirror = false)
    {
        void Stamp(string name, string art, int index, string parent) =>
            rig.Stamp(name, art, JointAt(index).X, JointAt(index).Y, parent, Turn, Size * MathF.Pow(Taper, index), mirror);

        for (int i = 0; i < Segments; i++)
            Stamp(Bone(i), $"{Art}-ink", i, i == 0 ? on : Bone(i - 1));
        for (int i = 0; i < Segments; i++)
            Stamp($"skin-of-{Bone(i)}", Art, i, Bone(i));
        Stamp(Tip, $"{Art}-tip", Segments, Bone(Segments - 1));

        // Limbs that grow at different angles keep different time.
        return sway == 0 ? rig : rig.Ambient(new Motion(2.2f + Turn / 400).Ripple(Bones, sway, lag: 0.13f));
    }

    private Vec2 JointAt(int index) =>
        new Vec2(X, Y) + Vec2.FromAngle(Turn - 90) * Enumerable.Range(0, index).Sum(i => SegmentLength * Size * MathF.Pow(Taper, i));
}
