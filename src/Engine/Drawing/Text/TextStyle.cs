namespace Tessivar.Engine;

/// <summary>How a text is set; <paramref name="Size"/> is the font's size in the units of the box.</summary>
public readonly record struct TextStyle(float Size)
{
    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool Wrap { get; init; }

    /// <summary>The size down to which a text shrinks to fit its box; 0 never shrinks it.</summary>
    public float MinSize { get; init; }

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    public bool Bold { get; init; } = true;
}
