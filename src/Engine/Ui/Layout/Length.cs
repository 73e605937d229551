namespace Tessivar.Engine;

/// <summary>The wanted length of a box's side. A plain number is a fixed length.</summary>
/// <param name="Pixels">The length itself when fixed, otherwise the least that the box asks for.</param>
public readonly record struct Length(Sizing Sizing, float Pixels = 0)
{
    public static readonly Length Fit = new(Sizing.Fit);
    public static readonly Length Fill = new(Sizing.Fill);

    public static implicit operator Length(float pixels) => new(Sizing.Fixed, pixels);

    public Length AtLeast(float pixels) => this with { Pixels = pixels };
}
