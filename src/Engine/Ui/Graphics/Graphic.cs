namespace Tessivar.Engine;

/// <summary>Something drawn in its node's box: by the canvas above it, or on its own like any renderer when there is none.</summary>
public abstract class Graphic : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Box Box => field ??= Node.Get<Box>();
}
