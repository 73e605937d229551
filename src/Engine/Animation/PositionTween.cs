namespace Tessivar.Engine;

/// <summary>Slides its node between two local positions.</summary>
public sealed class PositionTween : Tween
{
    public Vec2 From { get; set; }

    public Vec2 To { get; set; }

    protected override void Apply(float factor) => Node.LocalPosition = From * (1 - factor) + To * factor;
}
