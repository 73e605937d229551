/*
 * Assembles the hero as one node tree and returns its Player component. Build makes the root with
 * its body and collider, adds a skeleton and a state machine that are still empty, then creates
 * the Player with references to the child nodes it hangs on the root. The figures and graphs come
 * last, because HeroGraphs.All takes the finished Player. Darkness, the fireflies and the arrows
 * come from small helpers that return them hidden.
 */
namespace Tessivar.Content;

/// <summary>The hero object: body, figure, attach points and everything that hovers around him.</summary>
public static class HeroTemplate
{
    public const string Path = "Player";

    private const float GravityScale = 2.5f;
    /// <summary>
    /// Shared by the emotion figure and the arrow pictures, so changing it moves both in the
    /// drawing order.
    /// </summary>
    private const int OverlayOrder = 30;

    // Narrower than the two ground rays are apart, so that whatever holds him up is also found by one of them.
    private static readonly Vec2 BodySize = new(0.46f, 1.15f);

    // The wall rays reach half a unit. Starting behind his middle lets him walk right up to a wall.
    private static readonly Vec2[] WallRayOrigins = [new(-0.13f, 0.06f), new(-0.13f, 0.6f), new(-0.13f, 1.1f)];

    public static Player Build()
    {
        var node = new Node(Path, new Body { GravityScale = GravityScale }, BoxCollider.Standing(BodySize))
        {
            Tag = Tags.Player,
            Layer = GameLayers.Player,
        };
        // Both components join the node without content. Data and Graph are filled at the end of
        // Build, once the figures exist.
        var skeleton = node.Add(new Skeleton { SortingOrder = Player.SortingOrder });
        var machine = node.Add(new StateMachine());

        // Both helpers attach to the root as a side effect and return what they attached. Points
        // keeps the order of its places, so index i of a result array stands at places[i].
        Node Point(string name, Vec2 at) => node.Add(new Node(name).At(at));
        Node[] Points(string name, Vec2[] places) => [.. places.Select(at => Point(name, at))];

        // The initializer runs before the outer node.Add, so the child nodes made in it already
        // hang on the root when the Player component joins.
        var hero = node.Add(new Player
        {
            FeetCol = node.Add(new Node("Feet") { Tag = Tags.Feet, Layer = GameLayers.Feet })
                .Add(BoxCollider.Standing(BodySize with { Y = 0.12f })),
            Feet_Pivot_Ray = Points("Wall ray", WallRayOrigins),
            CenterPos = Point("Center", HeroPoints.Center),
            FontPos = Point("Numbers", new(0, 1.3f)),
            CcPos = Point("Messages", new(0, 1.6f)),
            PetPos = Point("Pet's place", new(-0.8f, 1)),
            Pet = node.Add(Pets.Build().Node).Get<Pet>(),
            MagicObject = Companions.RuneWeapons,
            C1_Pos = Points(HeroIds.Marsen, HeroPoints.Marsen),
            C2_Pos = Points(HeroIds.Wilhelm, HeroPoints.Wilhelm),
            C3_Pos = Points(HeroIds.Natalia, HeroPoints.Natalia),
            C4_Pos = Points(HeroIds.Hotaru, HeroPoints.Hotaru),
            C5_Pos = Points(HeroIds.Tammy, HeroPoints.Tammy),
            Emotion = node.Add(new Node("Emotion", Emotions.Figure().Skeleton(OverlayOrder)).At(0.25f, 1.25f).Hidden()),
            CC_Rooted = node.Add(new Node("Roots", new SpriteRenderer(HeroEffects.Picture("roots"), Player.SortingOrder + 1)).Hidden()),
            CC_Darkness = [node.Add(Darkness())],
            ResurrectionFireflies = [node.Add(Firefly(node, speed: 2.4f, phase: 0)), node.Add(Firefly(node, speed: 2, phase: MathF.PI))],
            Direction_Arrow_List = [.. Enumerable.Range(0, 4).Select(_ => node.Add(Arrow()).Get<Simple_Direction_Arrow>())],
        });

        // Both arrays are drawn from this one list, so the same index means the same hero in each
        // and they must stay parallel. Entry 0 is what he starts with, so an empty list would fail
        // at looks[0].
        var looks = HeroGraphs.All(hero);
        hero.PlayerSkeletonDataAsset = [.. looks.Select(look => look.Figure.Data)];
        hero.PlayerAnimatorController = [.. looks.Select(look => look.Graph)];
        (skeleton.Data, machine.Graph) = (looks[0].Figure.Data, looks[0].Graph);
        return hero;
    }

    // Wide enough to cover the picture wherever in it the hero stands.
    private static Node Darkness() =>
        new Node("Darkness", new SpriteRenderer(HeroEffects.Picture("darkness"), SceneryOrder.Air + 1) { Size = new(32, 32) })
            .At(HeroPoints.Center).Hidden();

    /// <summary>
    /// Takes the hero's root node, not the Player component, as that is still under construction
    /// when Build calls this. The two fireflies differ in speed and start pi apart in runningTime.
    /// </summary>
    private static Node Firefly(Node hero, float speed, float phase) => new Node("Firefly",
        new ResurrectionFireflies { Player = hero, speed = speed, radiusX = 0.6f, radiusY = 0.3f, runningTime = phase },
        new SpriteRenderer(HeroEffects.Picture("firefly"), Player.SortingOrder + 1),
        new ParticleEmitter(HeroEffects.Basic("mote"), Player.SortingOrder)
        {
            Rate = 14,
            Lifetime = 0.5f,
            EndSize = 0.2f,
            StartColor = HeroEffects.LifeLight,
            Additive = true,
        }).Hidden();

    private static Node Arrow()
    {
        // The picture sits 1.05 to the right of its parent, whose own place is the hero's centre,
        // so turning the parent carries the picture round him at that radius. Only the parent is
        // hidden; showing it is enough.
        var picture = new Node("Picture", new SpriteRenderer(HeroEffects.Picture("arrow"), OverlayOrder)).At(1.05f, 0);
        return new Node("Arrow", new Simple_Direction_Arrow { Arrow = picture }).With(picture).At(HeroPoints.Center).Hidden();
    }
}
