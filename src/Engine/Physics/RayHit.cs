namespace Tessivar.Engine;

/// <summary>Where a ray met a collider. A miss has no collider and reads as the point (0, 0).</summary>
public readonly record struct RayHit(Collider? Collider, Vec2 Point, float Distance)
{
    public bool IsHit => Collider is not null;
}
