/*
 * Loads the sample scene with a crowd of bodies and a fountain of particles, then keeps the bodies
 * leaping. The bodies list joins the two halves: Crowd fills it while Load builds the scene, and
 * Act throws its bodies, so without a Load nothing leaps.
 */
namespace Tessivar.Workbench;

/// <summary>The sample scene with 60 skeletons, 100 bodies and 500 particles, all of them moving and in view.</summary>
public sealed class CrowdBench : BenchScene
{
    private const int Bodies = 100;
    private const int Skeletons = 60;
    private const int Particles = 500;
    private const int FramesBetweenLeaps = 90;
    private const float Left = 1.5f;
    private const float Width = 11;

    private readonly List<Body> bodies = [];

    public override string Name => "crowd";

    public override void Load(Driver game) => game.Load(() => [.. SampleScene.Build(), .. Crowd(), Fountain()]);

    public override void Act(Driver game, int frame)
    {
        // Spreads the leaps over the frames, one per body in every 90: frame 5 throws bodies 5 and
        // 95, frame 50 only body 50. A body heads for a random point of the strip, so one near an
        // edge mostly turns inwards.
        for (int i = frame % FramesBetweenLeaps; i < bodies.Count; i += FramesBetweenLeaps)
            bodies[i].Velocity = new(Left + Rng.Decor.Range(0, Width) > bodies[i].Position.X ? 2 : -2, Rng.Decor.Range(6f, 11f));
    }

    private static Node Fountain() => new Node("Fountain", new ParticleEmitter(Art.Find("fx", "basic/star"), SceneryOrder.Air)
    {
        Rate = Particles,
        Lifetime = 1,
        Area = new(Width, 1),
        Direction = (60, 120),
        Speed = (2, 6),
        Spin = (-200, 200),
        Gravity = 5,
        StartColor = Scenery.WarmLight,
        Additive = true,
    }).At(Left + Width / 2, 2);

    private IEnumerable<Node> Crowd()
    {
        var rig = Marsen.Figure();
        // Bodies of an earlier load must go, or Act would throw them instead of the new ones.
        bodies.Clear();
        for (int i = 0; i < Bodies; i++)
        {
            bodies.Add(new Body { GravityScale = 2.5f });
            var node = new Node("Leaper", bodies[^1], BoxCollider.Standing(new(0.5f, 0.5f))) { Layer = GameLayers.Monster };
            if (i < Skeletons)
                node.Add(rig.Skeleton()).Play("run", loop: true);
            else
                node.Add(new SpriteRenderer(Scenery.Sprite("mine/crate")));
            yield return node.At(Left + Rng.Decor.Range(0, Width), Rng.Decor.Range(1f, 4f));
        }
    }
}
