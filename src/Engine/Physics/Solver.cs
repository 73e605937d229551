/*
 * Keeps a library body, the carrier, for each body and for each solid collider without one, and a
 * Solid for each solid collider's fixtures. The Update methods bring both up to date before Step,
 * which runs the library and notes its touching contacts; WriteBack then returns position and
 * velocity. During the library's step, Filter decides for each touch whether it blocks.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Tessivar.Engine;

/// <summary>Mirrors the bodies and solid colliders into the physics library, steps it, and writes the result back to the nodes.</summary>
internal sealed class Solver
{
    // The solver leaves crumbs of speed on a body at rest, and the rules test for exactly 0.
    private const float RestingSpeed = 0.005f;

    // Slower bodies skip the costly sweep between two steps.
    private const float SweptSpeed = 1;

    // A one-way platform lifts what has sunk less than this into it, and lets anything lower fall on.
    private const float LedgeDepth = 0.3f;
    /// <summary>
    /// Compared with the upward part of a unit normal, so a surface tilted by more than about 45
    /// degrees does not hold a rider up.
    /// </summary>
    private const float FloorSlope = 0.7f;

    /// <summary>
    /// The library's own gravity is zero, because bodies get theirs from FeelGravity before each
    /// step.
    /// </summary>
    private readonly SolverWorld world = new(Vector2.Zero);
    /// <summary>
    /// The key is a Body, or a Collider that has no switched-on body.
    /// </summary>
    private readonly Dictionary<Component, SolverBody> carriers = [];
    private readonly Dictionary<Collider, Solid> solids = [];
    private readonly ContactRules rules;

    public Solver(ContactRules rules)
    {
        this.rules = rules;
        world.ContactManager.PreSolve = Filter;
    }

    public void Update(Body body)
    {
        var carrier = CarrierOf(body);
        // A dynamic body with a hinged weight falls through to the last case, so the library moves
        // it by its velocity and contacts do not push it.
        carrier.BodyType = body.Kind switch
        {
            BodyKind.Dynamic when body.HingedWeight is null => BodyType.Dynamic,
            BodyKind.Static => BodyType.Static,
            _ => BodyType.Kinematic,
        };

        // A spinning body turns as a whole; any other keeps its turn in its shapes.
        Place(carrier, body.Position, body.AngularVelocity == 0 ? 0 : body.Node.Right.XY.Angle * Maths.DegToRad);
        carrier.LinearVelocity = new(body.Velocity.X, body.Velocity.Y);
        carrier.IgnoreCCD = body.Velocity.LengthSquared < SweptSpeed * SweptSpeed;
    }

    public void Update(Collider collider)
    {
        // Triggers have no place in the solver, so a collider that has just become one loses its
        // fixtures here.
        if (collider.IsTrigger)
        {
            Remove(collider);
            return;
        }

        // A body that is switched off does not carry its colliders; they stand on carriers of
        // their own.
        var body = collider.Body is { IsOn: true } shown ? shown : null;
        var carrier = CarrierOf((Component?)body ?? collider);
        if (body is null)
            Place(carrier, collider.Position, 0);
        // The fixtures are rebuilt only when the carrier or the shapes on it have changed. The old
        // ones are detached first, or both sets would collide.
        if (!solids.TryGetValue(collider, out var solid) || !solid.Fits(carrier))
        {
            solid?.Detach();
            solids[collider] = solid = new(collider, carrier);
        }
        solid.SortInto(rules);
    }

    public void Remove(Component component)
    {
        // Removing a body leaves its colliders' solids in the dictionary. Their next update finds
        // another carrier and replaces them.
        if (component is Collider collider && solids.Remove(collider, out var solid))
            solid.Detach();
        if (!carriers.Remove(component, out var carrier))
            return;

        world.Remove(carrier);
        carrier.Tag = null;
    }

    public void Step(float seconds, ContactLedger contacts)
    {
        world.Step(seconds);
        // The library's contact list is a ring whose head holds no contact, so the walk starts
        // after the head and ends on reaching it.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;

            // Settling comes before WriteBack, so a body at rest on something reads a speed of
            // exactly 0.
            Settle(contact.FixtureA.Body);
            Settle(contact.FixtureB.Body);
            contacts.Note((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, isOverlap: false);
        }
    }

    public void WriteBack(Body body)
    {
        if (body.Kind == BodyKind.Static)
            return;

        var carrier = carriers[body];
        body.Velocity = new(carrier.LinearVelocity.X, carrier.LinearVelocity.Y);
        // The turn is not written back: carriers have a fixed rotation, and the node's own turn is
        // copied in by Update or kept in the shapes.
        body.Position = body.Position with { X = carrier.Position.X, Y = carrier.Position.Y };
    }

    private static void Place(SolverBody carrier, Vec2 position, float radians)
    {
        // An unmoved carrier is left alone, which spares the library the work of placing its
        // fixtures again.
        if (carrier.Position.X != position.X || carrier.Position.Y != position.Y || carrier.Rotation != radians)
            carrier.SetTransform(new Vector2(position.X, position.Y), radians);
    }

    private static void Settle(SolverBody carrier)
    {
        static float Settled(float speed) => MathF.Abs(speed) < RestingSpeed ? 0 : speed;

        carrier.LinearVelocity = new(Settled(carrier.LinearVelocity.X), Settled(carrier.LinearVelocity.Y));
    }

    /// <summary>
    /// The upwardness is the Y part of the normal from platform to rider. With a platform top at 2,
    /// a rider whose bottom is at 1.8 is held and one at 1.6 falls on; a rising rider passes
    /// through.
    /// </summary>
    private static bool HoldsUp(Fixture platform, Fixture rider, float upwardness) =>
        upwardness > FloorSlope
        && rider.Body.LinearVelocity.Y <= RestingSpeed
        && ((Collider)rider.Tag).Bounds.Bottom > ((Collider)platform.Tag).Bounds.Top - LedgeDepth;

    private SolverBody CarrierOf(Component component)
    {
        if (!carriers.TryGetValue(component, out var carrier))
        {
            carriers[component] = carrier = world.CreateBody();
            carrier.Tag = component;
            // Without sleep, a resting body's contacts still go through Filter in every step.
            carrier.SleepingAllowed = false;
            carrier.FixedRotation = true;
        }
        return carrier;
    }

    // The rules change every frame, so they are asked at every touch and never cached in the library's filters.
    private void Filter(Contact contact, ref Manifold previous)
    {
        var (first, second) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.Enabled = rules.Meet(first, second);
        if (!contact.Enabled || !contact.IsTouching)
            return;

        // The library pairs nothing without a dynamic body, and only a Body's carrier becomes
        // dynamic, so the cast holds. If both are dynamic, the first one's friction and bounce
        // count.
        var mover = (Body)(contact.FixtureA.Body.BodyType == BodyType.Dynamic ? contact.FixtureA : contact.FixtureB).Body.Tag;
        (contact.Friction, contact.Restitution) = (mover.Friction, mover.Bounce);
        // The normal points from fixture A to fixture B, so its sign is turned when B is the
        // platform.
        contact.GetWorldManifold(out var normal, out _);
        if (rules.OneWayLayers.Has(first.Layer))
            contact.Enabled = HoldsUp(contact.FixtureA, contact.FixtureB, normal.Y);
        else if (rules.OneWayLayers.Has(second.Layer))
            contact.Enabled = HoldsUp(contact.FixtureB, contact.FixtureA, -normal.Y);
    }
}
