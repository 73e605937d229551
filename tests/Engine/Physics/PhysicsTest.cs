/*
 * Supplies the scene pieces and the event record for physics tests. The constructor applies the
 * starting layer matrix, and xUnit makes a new instance for each test case, so every case begins
 * by setting it. The helpers spawn into World at once and return the part that a test steers.
 */
namespace Tessivar.Tests;

/// <summary>Builds the floors, bodies and listeners that the physics tests share.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => GameLayers.ApplyStartingMatrix();

    protected static Node Block(Rect area, int layer = GameLayers.Ground) =>
        World.Spawn(new Node("Block", BoxCollider.Covering(area)) { Layer = layer });

    protected static Node Floor() => Block(new(-50, -2, 100, 2));

    /// <summary>
    /// The position is that of the soles, so standing on a floor at 0 reads as a height near 0. The
    /// feet are a child's collider, slightly narrower than the body's.
    /// </summary>
    protected static Body Hero(float x, float y)
    {
        var body = new Body { GravityScale = 2.5f };
        var hero = new Node("Hero", body, BoxCollider.Standing(new(0.5f, 1.2f)), new Listener()) { Layer = GameLayers.Player };
        hero.Add(new Node("Feet", BoxCollider.Standing(new(0.48f, 0.1f))) { Layer = GameLayers.Feet });
        World.Spawn(hero.At(x, y));
        return body;
    }

    protected static BoxCollider Trigger(string name, float x = 0, float y = 0)
    {
        var box = new BoxCollider { IsTrigger = true };
        World.Spawn(new Node(name, box, new Listener()).At(x, y));
        return box;
    }

    /// <summary>The enters ("+") and exits ("-") that a node heard since the last call.</summary>
    protected static string Heard(Component component)
    {
        var events = component.Node.Get<Listener>().Events;
        string heard = string.Join(' ', events);
        events.Clear();
        return heard;
    }

    protected sealed class Listener : Component
    {
        public List<string> Events { get; } = [];
        public int Stays { get; private set; }
        public Action<Collider>? Entered { get; set; }

        /// <summary>
        /// Recorded before the handler runs, so a handler that changes the scene cannot put its
        /// consequences ahead of this enter.
        /// </summary>
        protected override void OnOverlapEnter(Collider other)
        {
            Events.Add("+" + other.Node.Name);
            Entered?.Invoke(other);
        }

        /// <summary>
        /// A running total, which Heard does not reset.
        /// </summary>
        protected override void OnOverlapStay(Collider other) => Stays++;

        protected override void OnOverlapExit(Collider other) => Events.Add("-" + other.Node.Name);

        /// <summary>
        /// Solid contacts share the overlaps' record, so Heard does not tell them apart.
        /// </summary>
        protected override void OnCollisionEnter(Collider other) => OnOverlapEnter(other);

        protected override void OnCollisionExit(Collider other) => OnOverlapExit(other);
    }
}
