namespace Tessivar.Content;

/// <summary>How some bones differ from the drawing, in the drawing's own terms: pixels, y down, degrees clockwise.</summary>
/// <remarks>
/// A pose starts from a bone's name (<see cref="BoneNames"/>) and chains on that bone: <c>"head".Turn(8).Shift(2, 0)</c>.
/// A name ending in * stands for every bone that begins so, and may match none.
/// </remarks>
public sealed class Pose
{
    private readonly string bone;

    internal Pose(string bone) => this.bone = bone;

    public static Pose None { get; } = new("");

    internal (string Bone, BoneChannel Channel, float Value)[] Values { get; private init; } = [];

    internal (string Bone, string Part)[] Swaps { get; private init; } = [];

    /// <summary>Joins poses into one; where two set the same thing, the later holds.</summary>
    public static Pose Of(params Pose[] poses) => new("")
    {
        Values = [.. poses.SelectMany(pose => pose.Values)],
        Swaps = [.. poses.SelectMany(pose => pose.Swaps)],
    };

    /// <summary>The same pose, stronger, weaker or (below 0) reversed.</summary>
    public static Pose operator *(Pose pose, float amount) => new(pose.bone)
    {
        Values = [.. pose.Values.Select(entry => entry with { Value = entry.Value * amount })],
        Swaps = pose.Swaps,
    };

    public Pose Turn(float degrees) => With(BoneChannel.Angle, -degrees);

    public Pose Shift(float x, float y) => With(BoneChannel.X, x / Rig.PixelsPerUnit).With(BoneChannel.Y, -y / Rig.PixelsPerUnit);

    public Pose Size(float x, float y) => With(BoneChannel.ScaleX, x - 1).With(BoneChannel.ScaleY, y - 1);

    public Pose Size(float factor) => Size(factor, factor);

    /// <summary>Flatter and wider by this share; below 0, taller and thinner.</summary>
    public Pose Squash(float share) => Size(1 + share, 1 - share);

    /// <summary>Fades the bone and all that hangs on it; 1 is invisible.</summary>
    public Pose Fade(float share = 1) => With(BoneChannel.Alpha, -share);

    /// <summary>Reveals a bone that the rig declared hidden.</summary>
    public Pose Show(float share = 1) => With(BoneChannel.Alpha, share);

    /// <summary>Draws another part of the sheet in the bone's place.</summary>
    public Pose Swap(string part) => new(bone) { Values = Values, Swaps = [.. Swaps, (bone, part)] };

    private Pose With(BoneChannel channel, float value) => new(bone) { Values = [.. Values, (bone, channel, value)], Swaps = Swaps };
}
