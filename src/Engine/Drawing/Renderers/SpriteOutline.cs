namespace Tessivar.Engine;

/// <summary>While enabled, draws a line around the sprite on its node.</summary>
public sealed class SpriteOutline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In local units.</summary>
    public float Width { get; set; } = 0.03f;

    protected override void OnCreate() => Node.Get<SpriteRenderer>().Outline = this;
}
