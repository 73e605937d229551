namespace Tessivar.Engine;

/// <summary>Where one skeleton's bones are at a moment, with the pose it is melting out of.</summary>
internal sealed class SkeletonPose(SkeletonData data)
{
    private const int Channels = (int)BoneChannel.Alpha + 1;

    private readonly float[] values = new float[data.Bones.Count * Channels];
    private readonly float[] blendedFrom = new float[data.Bones.Count * Channels];

    /// <summary>By bone: from the figure at rest to the figure posed.</summary>
    public Affine[] Placements { get; } = new Affine[data.Bones.Count];

    public float[] Alphas { get; } = new float[data.Bones.Count];

    public Sprite?[] Swaps { get; } = new Sprite?[data.Bones.Count];

    public static int IndexOf(int bone, BoneChannel channel) => bone * Channels + (int)channel;

    /// <summary>Takes the animation's pose, with the share <paramref name="leftOver"/> of the remembered one still in it.</summary>
    public void Sample(SkeletonAnimation? animation, float time, float leftOver)
    {
        Array.Clear(values);
        Array.Clear(Swaps);
        animation?.AddTo(values, Swaps, time);
        for (int i = 0; leftOver > 0 && i < values.Length; i++)
        {
            // The short way round, or a figure would unwind after a somersault.
            bool isAngle = i % Channels == (int)BoneChannel.Angle;
            values[i] += leftOver * (isAngle ? Maths.DeltaAngle(values[i], blendedFrom[i]) : blendedFrom[i] - values[i]);
        }
    }

    public void Remember() => values.CopyTo(blendedFrom, 0);

    /// <summary>Adds the ambient motion to the sampled pose and works out every bone's placement.</summary>
    public void Solve(float ambientTime)
    {
        foreach (SkeletonAnimation ambient in data.Ambient)
            ambient.AddTo(values, Swaps, ambientTime % ambient.Seconds);

        foreach (int index in data.ParentsFirst)
        {
            Bone bone = data.Bones[index];
            Vec2 shift = new(Value(index, BoneChannel.X), Value(index, BoneChannel.Y));
            Vec2 scale = new(1 + Value(index, BoneChannel.ScaleX), 1 + Value(index, BoneChannel.ScaleY));
            Affine local = Affine.From(Vec2.Zero, Value(index, BoneChannel.Angle), scale);
            local = local with { Origin = bone.Pivot + shift - local.ApplyToDirection(bone.Pivot) };
            float alpha = Maths.Clamp01(bone.Alpha + Value(index, BoneChannel.Alpha));

            int parent = data.Parents[index];
            Placements[index] = parent < 0 ? local : Placements[parent] * local;
            Alphas[index] = parent < 0 ? alpha : Alphas[parent] * alpha;
        }
    }

    private float Value(int bone, BoneChannel channel) => values[IndexOf(bone, channel)];
}
