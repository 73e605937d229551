namespace Tessivar.Workbench;

/// <summary>
/// What the player must see, found by walking the scene that the world's camera draws: every shown node of one of the
/// <see cref="Kinds"/>, where the body or the pictures below it are, and every word written in the world, whoever wrote it. It reads
/// nothing that the game's own fade reads, so a thing that the fade's list misses is found here all the same.
/// </summary>
public sealed class SceneSights
{
    /// <summary>What every word written in the world counts as, at the start of its sight's <see cref="Sight.What"/>.</summary>
    public const string Words = "words";

    /// <summary>The rock and the passages cut into it, such as the tunnel behind a gate, drawn just over it.</summary>
    private const int InTheRock = SceneryOrder.Ground + 1;

    /// <summary>What the pictures below a figure count as: nothing of their own.</summary>
    private const string Embodied = "";

    /// <summary>The kinds of things that the player must see, by the component that makes a node one, while it is one.</summary>
    private static readonly (Type Kind, string What, Func<Component, bool> While)[] Kinds =
    [
        (typeof(Player), "the hero", Always),
        (typeof(Enemy), "an enemy", thing => !((Enemy)thing).Die),
        (typeof(Monster_HpBar), "a health bar", Always),
        (typeof(Goods), "a pickup", Always),
        (typeof(Door), "a door", Always),
        (typeof(NextStage), "the exit", Always),
        (typeof(Statue), "a statue", Always),
        (typeof(NPC), "a townsperson", Always),
        (typeof(Breakable), "a rock or chest", thing => ((Breakable)thing).Hp > 0),
    ];

    private static bool Always(Component thing) => true;

    private readonly List<(Node Owner, string What, Rect Area)> drawn = [];

    /// <summary>Fills <paramref name="into"/> with what the camera draws of each, on the canvas; false when there is no world camera.</summary>
    public bool Find(List<Sight> into)
    {
        into.Clear();
        drawn.Clear();
        if (GameManager.Instance.CameraFollow?.MyCamera is not { IsOn: true } camera)
            return false;

        foreach (var root in World.Current.Roots)
            Walk(root, camera.CullingMask, owner: null);
        foreach (var (owner, what, area) in drawn)
        {
            var seen = Rect.Spanning(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
            into.Add(new($"{what} ({owner.Name})", area, seen, Vec2.Zero, IsFleeting: what == Words && IsFloating(owner)));
        }
        return true;
    }

    private void Walk(Node node, LayerMask seen, (Node Node, string What)? owner)
    {
        if (!node.IsShown || !seen.Has(node.Layer))
            return;

        if (KindOf(node) is { } what)
        {
            owner = (node, what);

            // A figure is where the body that it is struck in is, while it is drawn: its pictures are squares padded far beyond
            // what they show, and what rides with it, such as a spark of its blow, is not it.
            if (BodyOf(node) is { IsOn: true } body)
            {
                if (node.FindBelow<Skeleton>() is not { IsOn: true, Visible: false })
                    Add(node, what, body.Bounds);
                owner = (node, Embodied);
            }
        }
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas { InWorld: false }:
                    return;
                case Label label when Written(label) is { } area:
                    drawn.Add((label.Node, Words, area));
                    break;
                case Renderer renderer when owner is { What: not Embodied } thing && Area(renderer) is { } area:
                    Add(thing.Node, thing.What, area);
                    break;
            }
        }
        foreach (var child in node.Children)
            Walk(child, seen, owner);
    }

    // Each picture of a thing stands apart: a rectangle round a captive's bubble and his cage takes in the air between them, which
    // nothing draws, and no control need give way to it.
    private void Add(Node owner, string what, Rect area) => drawn.Add((owner, what, area));

    private static BoxCollider? BodyOf(Node node) => node.Find<Player>()?.MyBoxCollider ?? node.Find<Enemy>()?.MyBoxCollider.OrNull();

    private static string? KindOf(Node node)
    {
        foreach (var (kind, what, isOne) in Kinds)
        {
            foreach (var component in node.Components)
            {
                if (kind.IsInstanceOfType(component) && component.IsOn && isOne(component))
                    return what;
            }
        }
        return null;
    }

    /// <summary>
    /// Where a picture covers the world, leaving out lights, which add to what is behind rather than hide it, and what is drawn in
    /// the rock or behind it, which belongs to the place rather than to the thing.
    /// </summary>
    private static Rect? Area(Renderer renderer)
    {
        if (!renderer.IsOn || renderer.Additive || renderer.SortingOrder <= InTheRock)
            return null;

        return renderer switch
        {
            Skeleton { Visible: true, Data: not null } figure => figure.Measure().Placed(figure.Node.Matrix) is { IsEmpty: false } posed ? posed : null,
            Image { FillAmount: > 0 } image when image.Sprite is not null || image.Mode == ImageMode.Plain =>
                image.Node.Find<Box>() is { } box ? box.Rect.Grown(-image.Inset).Placed(box.Node.Matrix) : null,
            Graphic => null,
            _ => renderer.Bounds,
        };
    }

    /// <summary>The words of a label in the world, as wide as they are laid out and centred in its box.</summary>
    private static Rect? Written(Label label)
    {
        if (!label.IsOn || label.Text.Length == 0 || label.Color.A * label.Tint.A <= 0)
            return null;

        var box = label.Box.Rect;
        return Rect.Around(box.Center, Vec2.Min(box.Size, label.TextSize)).Placed(label.Node.Matrix);
    }

    /// <summary>A number or message that floats up over someone, gone within a second.</summary>
    private static bool IsFloating(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Find<TextFont>() is not null)
                return true;
        }
        return false;
    }
}
