namespace Tessivar.Game;

/// <summary>Keeps a label readable and in place under a parent that is mirrored.</summary>
public sealed class ScaleFollow : Component
{
    public Node? Target { get => field.OrNull(); set; }
    public Vec3 DefaultPos { get; set; }
    public Vec3 DefaultScale { get; set; } = Vec3.One;

    protected override void OnSwitchOn()
    {
        if (Target is { } target)
            Node.LocalScale = DefaultScale with { X = DefaultScale.X * target.LocalScale.X };
    }

    protected override void OnFrame() => Node.LocalPosition = DefaultPos;
}
