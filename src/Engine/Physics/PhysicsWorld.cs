/*
 * Holds the colliders and bodies that are switched on and runs the physics step over them. Step
 * turns and loads the bodies, mirrors them into the solver, steps it, copies the results back,
 * adds the trigger overlaps and only then calls the handlers. Raycast bypasses the solver and
 * tests the colliders' own shapes.
 */
namespace Tessivar.Engine;

/// <summary>Moves bodies and reports contacts. Components reach it through <see cref="Physics"/>.</summary>
public sealed class PhysicsWorld
{
    private readonly ComponentList<Collider> colliders = new();
    private readonly ComponentList<Body> bodies = new();
    private readonly ContactLedger contacts = new();
    private readonly OverlapSweep overlaps;
    private readonly Solver solver;
    private int lastSerial;

    internal PhysicsWorld()
    {
        overlaps = new(Rules);
        solver = new(Rules);
    }

    internal ContactRules Rules { get; } = new();

    internal int Add(Collider collider)
    {
        colliders.Add(collider);
        // Serials start at 1 and are not reused when a collider is removed, so a collider added
        // again counts as a new one in the ledger.
        return ++lastSerial;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        solver.Remove(collider);
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        solver.Remove(body);
    }

    internal void Step(float seconds)
    {
        foreach (var body in bodies)
        {
            body.FeelGravity(seconds);
            body.Turn(seconds);
            solver.Update(body);
        }
        // Bodies must be updated first, because a solid's shapes are stored relative to the place
        // and turn of its carrier.
        foreach (var collider in colliders)
            solver.Update(collider);

        solver.Step(seconds, contacts);
        foreach (var body in bodies)
            solver.WriteBack(body);

        overlaps.Find(colliders, contacts);
        contacts.Dispatch();
    }

    internal RayHit Raycast(Vec2 origin, Vec2 direction, float length, LayerMask layers, Node? except)
    {
        Collider? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if (!layers.Has(collider.Layer) || except is not null && collider.Node.IsWithin(except))
                continue;

            foreach (ref readonly var shape in collider.Shapes)
            {
                float distance = shape.DistanceAlong(origin, direction);
                // A miss is infinite and fails the second test even when the length is infinite
                // too. At equal distances the collider met first is kept.
                if (distance <= length && distance < nearestDistance)
                    (nearest, nearestDistance) = (collider, distance);
            }
        }
        return nearest is null ? default : new(nearest, origin + direction * nearestDistance, nearestDistance);
    }
}
