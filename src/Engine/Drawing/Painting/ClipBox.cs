using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>An upright box in output pixels that cuts polygons on the processor, so that clipping costs no draw call.</summary>
internal readonly record struct ClipBox(Vector2 Min, Vector2 Max)
{
    /// <summary>The corners that a quad can have once four edges have cut it, even if it is twisted.</summary>
    public const int MaxCorners = 16;

    public Rect Area => new(Min.X, Min.Y, Max.X - Min.X, Max.Y - Min.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ClipBox Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d)),
            Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ClipBox Intersect(ClipBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(ClipBox other) =>
        Math.Max(Min.X, other.Min.X) < Math.Min(Max.X, other.Max.X) && Math.Max(Min.Y, other.Min.Y) < Math.Min(Max.Y, other.Max.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(ClipBox other) => other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    /// <summary>Writes what is left of the polygon to <paramref name="result"/> and returns its number of corners.</summary>
    public int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> result)
    {
        Span<Vertex> between = stackalloc Vertex[MaxCorners];
        int count = CutEdge(polygon, between, Vector2.UnitX, Min.X);
        count = CutEdge(between[..count], result, -Vector2.UnitX, -Max.X);
        count = CutEdge(result[..count], between, Vector2.UnitY, Min.Y);
        return CutEdge(between[..count], result, -Vector2.UnitY, -Max.Y);
    }

    private static int CutEdge(ReadOnlySpan<Vertex> polygon, Span<Vertex> result, Vector2 inward, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex from = polygon[i];
            Vertex to = polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position, inward) - limit;
            float toDepth = Vector2.Dot(to.Position, inward) - limit;
            if (fromDepth >= 0)
                result[count++] = from;
            if (fromDepth * toDepth < 0)
                result[count++] = Between(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }

    private static Vertex Between(Vertex from, Vertex to, float share) => new(
        from.Position + (to.Position - from.Position) * share,
        from.Color + (to.Color - from.Color) * share,
        from.Uv + (to.Uv - from.Uv) * share);
}
