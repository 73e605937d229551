using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Tessivar.Engine;

/// <summary>A solid collider's copy in the solver, good for as long as its shapes keep their place on their carrier.</summary>
internal sealed class Solid
{
    // The solver wraps boxes in a skin. Shrinking them by this leaves a body resting 0.005 above its floor.
    private const float Skin = 0.005f;
    private const float Tolerance = 1e-3f;

    private readonly Collider collider;
    private readonly SolverBody carrier;
    private readonly Shape[] shapes;
    private readonly Fixture[] fixtures;
    private int shapeVersion;
    private (int Layer, int Version)? sortedBy;

    public Solid(Collider collider, SolverBody carrier)
    {
        (this.collider, this.carrier) = (collider, carrier);
        shapes = Array.ConvertAll(collider.Shapes.ToArray(), OnCarrier);
        fixtures = Array.ConvertAll(shapes, shape => carrier.CreateFixture(ForSolver(shape)));
        foreach (var fixture in fixtures)
            fixture.Tag = collider;
        shapeVersion = collider.ShapeVersion;
    }

    public bool Fits(SolverBody candidate)
    {
        if (candidate != carrier)
            return false;

        var placed = collider.Shapes;
        for (int i = 0; i < shapes.Length && shapeVersion != collider.ShapeVersion; i++)
        {
            if (!OnCarrier(placed[i]).Resembles(shapes[i], Tolerance))
                return false;
        }
        shapeVersion = collider.ShapeVersion;
        return true;
    }

    /// <summary>
    /// Lets the library pass by, before any shape is tested, the pairs whose layers do not meet: in a crowd of monsters that
    /// ignore each other, that is most pairs. A switch of layers reaches the library before its next step, and every touch
    /// still asks the rules, for colliders may ignore each other too.
    /// </summary>
    public void SortInto(ContactRules rules)
    {
        var now = (collider.Layer, rules.Version);
        if (sortedBy == now)
            return;

        sortedBy = now;
        var category = (Category)LayerMask.Of(now.Layer).Bits;
        var meets = (Category)rules.MetBy(now.Layer).Bits;
        foreach (var fixture in fixtures)
        {
            // Each setter asks the library to look at the fixture's pairs again when its value changes.
            fixture.CollisionCategories = category;
            fixture.CollidesWith = meets;
        }
    }

    public void Detach()
    {
        foreach (var fixture in fixtures)
        {
            if (carrier.World is not null)
                carrier.Remove(fixture);

            // The library's pools keep what was removed, and with it the collider's whole scene.
            fixture.Tag = null;
        }
    }

    // With no density a body has mass 1 whatever its shapes, but a polygon born without one never gets the centroid it collides by.
    private static SolverShape ForSolver(Shape shape)
    {
        if (shape.IsCircle)
            return new CircleShape(shape.Radius, density: 0) { Position = new(shape.Center.X, shape.Center.Y) };

        var across = shape.Axis * MathF.Max(shape.Half.X - Skin, Skin);
        var up = shape.CrossAxis * MathF.Max(shape.Half.Y - Skin, Skin);
        Vec2[] corners = [shape.Center - across - up, shape.Center + across - up, shape.Center + across + up, shape.Center - across + up];
        return new PolygonShape(new Vertices(corners.Select(corner => new Vector2(corner.X, corner.Y))), density: 1) { Density = 0 };
    }

    private Shape OnCarrier(Shape shape) =>
        shape.RelativeTo(new(carrier.Position.X, carrier.Position.Y), carrier.Rotation * Maths.RadToDeg);
}
