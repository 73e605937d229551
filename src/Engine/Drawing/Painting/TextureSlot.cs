using System.Numerics;

namespace Tessivar.Engine;

/// <summary>Where a picture lies on a texture page.</summary>
internal readonly record struct TextureSlot(int Page, Vector2 TopLeft, Vector2 Size)
{
    /// <summary>The page coordinates of a point of the picture, given in shares from its bottom left.</summary>
    public Vector2 At(float x, float y) => TopLeft + Size * new Vector2(x, 1 - y);
}
