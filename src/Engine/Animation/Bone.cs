namespace Tessivar.Engine;

/// <summary>A joint of a skeleton and the picture it carries, both given in the space of the whole figure at rest.</summary>
public sealed record Bone(string Name, string? Parent, Vec2 Pivot)
{
    public Sprite? Picture { get; init; }

    /// <summary>Where the picture's own pivot and axes lie; by default it was drawn in place.</summary>
    public Affine Placement { get; init; } = Affine.Identity;

    /// <summary>Tints the picture alone.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The opacity at rest of this bone and of all that hangs on it.</summary>
    public float Alpha { get; init; } = 1;

    /// <summary>A shadow or a light: no part of the body, so no flash whitens it.</summary>
    public bool IsAura { get; init; }
}
