namespace Tessivar.Game;

/// <summary>
/// What the player must see of the place that the hero is in: the hero, the enemies with their bars, the numbers that float over
/// them, the doors and portals with their signs, the exits, the pickups, the statues with their words, the townspeople's names
/// and the rocks and chests still to be broken, with their bars.
/// Worked out once a frame, in the world and on the canvas, for every control that gives way to it.
/// </summary>
public sealed class Sights
{
    // Around the hero's feet, what his figure takes up.
    private static readonly Rect HeroFigure = new(-0.45f, 0, 0.9f, 1.2f);

    // The key by which the open menu of a town character is followed from frame to frame.
    private static readonly object TownspersonsMenu = new();

    private readonly List<Sight> now = [];
    private readonly List<(object Key, string What, Func<Rect?> Area)> fixtures = [];
    // Where each was on the canvas in the last frame and in this one, by what it is.
    private Dictionary<object, Rect> before = [], after = [];

    // Units that the camera moves in a frame only when it cuts to a new view.
    private const float Cut = 1;

    private Vec2? view;
    private Camera? camera;
    private long frame = -1;
    private (object? Place, bool IsShown) searched;

    public static Sights Current => World.Shared<Sights>();

    /// <summary>Whether the camera has just cut to a new view, in which nothing came anywhere: it is there.</summary>
    public bool HasCut { get; private set; }

    public IReadOnlyList<Sight> Now
    {
        get
        {
            if (frame != Time.Frame)
                Refresh();
            return now;
        }
    }

    private static GameManager Hub => GameManager.Instance;

    private void Refresh()
    {
        frame = Time.Frame;
        now.Clear();
        (before, after) = (after, before);
        after.Clear();
        var was = view;
        camera = Hub.CameraFollow?.MyCamera;
        view = camera?.Position.XY;
        HasCut = was is not { } last || view is not { } current || (current - last).Length > Cut;
        if (HasCut)
            before.Clear();
        if (Hub.Player is not { Node.IsShown: true } hero || camera is null)
            return;

        Add(hero, "the hero", HeroFigure.Moved(hero.Position.XY));
        AddEnemies(hero);
        AddPickups(hero);
        AddFloatingTexts();
        AddHealthBars();
        Search(hero);
        foreach (var (key, what, area) in fixtures)
        {
            if (area() is { IsEmpty: false } seen)
                Add(key, what, seen);
        }
    }

    private void Add(object key, string what, Rect area, bool isFleeting = false)
    {
        var seen = Rect.Spanning(camera!.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
        after[key] = seen;
        now.Add(new(what, area, seen, before.TryGetValue(key, out var last) ? seen.Center - last.Center : Vec2.Zero, isFleeting));
    }

    private void AddEnemies(Player hero)
    {
        foreach (var node in hero.EnemyList)
        {
            if (node.OrNull() is not { IsShown: true } shown || shown.Find<Enemy>() is not { MyBoxCollider: { } body } enemy)
                continue;

            var area = body.Bounds;
            if (enemy.HpBar is { IsShown: true } shownBar && shownBar.FindBelow<Box>() is { } bar)
                area = area.Union(bar.WorldRect);
            Add(shown, shown.Name, area);
        }
    }

    private void AddPickups(Player hero)
    {
        foreach (var node in hero.GoodsList)
        {
            if (node.OrNull() is { IsShown: true } shown && shown.Find<Goods>()?.MySpriteRenderer.Bounds is { } area)
                Add(shown, shown.Name, area);
        }
    }

    /// <summary>
    /// Every health bar that is shown, whoever owns it: one whose monster stands below the view hangs into it, at the bottom edge
    /// where the controls are, and its owner is not always on the hero's list.
    /// </summary>
    private void AddHealthBars()
    {
        if (Singleton<UIObjectPooler>.Current?.poolDictionary.GetValueOrDefault(UIObjectPooler.HealthBarTag) is not { } bars)
            return;

        foreach (var bar in bars.ObjectList)
        {
            if (bar.IsShown && bar.FindBelow<Box>() is { } box)
                Add(bar, "a health bar", box.WorldRect);
        }
    }

    /// <summary>The damage, heals and messages that float up over the hero and the enemies, as a boss's in a corner under a panel.</summary>
    private void AddFloatingTexts()
    {
        if (Singleton<UIObjectPooler>.Current?.poolDictionary.GetValueOrDefault(TextFont.PoolTag) is not { } texts)
            return;

        foreach (var text in texts.ObjectList)
        {
            if (text.IsShown && Words(text.Get<Label>()) is { } area)
                Add(text, "a floating text", area, isFleeting: true);
        }
    }

    /// <summary>Finds the fixtures of the place again when the hero has moved to another one.</summary>
    private void Search(Player hero)
    {
        var room = hero.RoomData;
        (object? Place, bool IsShown) place = (room ?? (object?)Hub.TownSystem, room?.Node.IsShown ?? true);
        if (place == searched)
            return;

        searched = place;
        fixtures.Clear();
        if (room is { Node.IsShown: true })
            Furnish(room.Node);
        else if (Hub.TownSystem is { } town)
        {
            fixtures.Add((town.MarketPortal, "the market's gate", Drawn(town.MarketPortal)));
            fixtures.Add((TownspersonsMenu, "a townsperson's menu", OpenMenu));
            foreach (var person in town.NPC)
                AddCharacter(person);
        }
        else if (World.Find<RestRoom>() is { } rest)
            Furnish(rest.Node);
    }

    private void Furnish(Node place)
    {
        // A gate is its frame and its leaf, which stands below the frame when it is shut.
        foreach (var door in place.AllBelow<Door>(includeInactive: true))
        {
            SpriteRenderer[] pictures = door switch
            {
                Door_Horizontal gate => [gate.EntranceSpriteRenderer, gate.DoorSpriteRenderer],
                Door_Vertical portal => [portal.DoorSpriteRenderer],
                _ => [],
            };
            if (pictures.Length > 0)
                fixtures.Add((door, door.Node.Name, () => Shown(pictures)));
        }

        foreach (var exit in place.AllBelow<NextStage>(includeInactive: true))
            fixtures.Add((exit, "the exit", Drawn(exit.Node)));
        if (place.Find<Arena>() is { } arena)
            fixtures.Add((arena.Sign, "the sign home", Drawn(arena.Sign)));
        foreach (var statue in place.AllBelow<Statue>(includeInactive: true))
            fixtures.Add((statue, "a statue", Drawn(statue.Node)));

        // The pedlar and the captives that stand in a room of the dungeon are seen as in town, with all that they carry.
        foreach (var person in place.AllBelow<NPC>(includeInactive: true))
            AddCharacter(person);
        foreach (var rock in place.AllBelow<Breakable>(includeInactive: true))
            fixtures.Add((rock, rock.Node.Name, Whole(rock)));

        // What the room itself holds to be taken, such as a captive's gifts, is on no one's list until it is thrown.
        foreach (var pickup in place.AllBelow<Goods>(includeInactive: true))
            fixtures.Add((pickup, pickup.Node.Name, () => pickup.IsOn ? pickup.MySpriteRenderer.Bounds : null));

        // Every other word written in the place: a statue's name and offer, a notice's lines.
        var written = place.AllBelow<Label>(includeInactive: true).Where(label => IsInTheWorld(label) && label.Node.FindAbove<NPC>() is null);
        foreach (var label in written)
            fixtures.Add((label, "words", () => Words(label)));
    }

    /// <summary>
    /// A character, by each picture that it carries, its figure where it is posed, its bubble and its cage, and by each of its
    /// words: the pictures of one stand apart, so that the space between them, which nothing fills, is not taken for it.
    /// </summary>
    private void AddCharacter(NPC person)
    {
        // A gift that it holds is a pickup of the room's.
        var carried = person.Node.AllBelow<Renderer>(includeInactive: true)
            .Where(picture => IsInTheWorld(picture) && picture.Node.Layer != GameLayers.Minimap && picture.Node.FindAbove<Goods>() is null);
        foreach (var picture in carried)
        {
            if (picture is Label label)
                fixtures.Add((label, $"{person.Unique_Id}'s words", () => Words(label)));
            else
                fixtures.Add((picture, person.Unique_Id, () => Covered(picture)));
        }
    }

    /// <summary>Drawn by the world's camera: on no canvas, or on one that stands in the world.</summary>
    private static bool IsInTheWorld(Renderer picture) => picture.Node.FindAbove<Canvas>() is not { InWorld: false };

    /// <summary>
    /// Where a picture covers the world while it is drawn, leaving out lights, which add to what is behind it: a figure where it is
    /// posed, a picture of a canvas in its box.
    /// </summary>
    private static Rect? Covered(Renderer picture) => picture switch
    {
        { IsOn: false } or { Additive: true } => null,
        Skeleton figure => figure is { Visible: true, Data: not null } && figure.Measure().Placed(figure.Node.Matrix) is { IsEmpty: false } posed
            ? posed : null,
        Image { FillAmount: > 0 } image when image.Sprite is not null || image.Mode == ImageMode.Plain =>
            image.Node.Find<Box>() is { } box ? box.Rect.Grown(-image.Inset).Placed(box.Node.Matrix) : null,
        Graphic => null,
        _ => picture.Bounds,
    };

    /// <summary>A rock or a chest that is still to be broken, with its bar, which hangs over it on a node of its own.</summary>
    private static Func<Rect?> Whole(Breakable thing)
    {
        var drawn = Drawn(thing.Node);
        return () =>
        {
            if (thing.Hp <= 0 || !thing.Node.IsShown || drawn() is not { } area)
                return null;

            return thing.HpBar is { IsShown: true } shown && shown.FindBelow<Box>() is { } bar ? area.Union(bar.WorldRect) : area;
        };
    }

    /// <summary>
    /// The menu open over a town character, with its close button: drawn by a camera of its own, it would lie under whichever panel
    /// of the play screen reaches its height, such as the quest tracker over a character at the left.
    /// </summary>
    private static Rect? OpenMenu()
    {
        if (Hub.NPC_Interaction_Town?.InteractionPopUp is not { IsShown: true } menu)
            return null;

        Rect? all = null;
        foreach (var box in menu.AllBelow<Box>())
        {
            if (box.Node != menu && box.IsOn)
                all = all?.Union(box.WorldRect) ?? box.WorldRect;
        }
        return all;
    }

    /// <summary>What the pictures of a thing cover, leaving out its lights.</summary>
    private static Func<Rect?> Drawn(Node thing)
    {
        SpriteRenderer[] pictures = [.. thing.AllBelow<SpriteRenderer>(includeInactive: true).Where(picture => !picture.Additive)];
        return () => Shown(pictures);
    }

    /// <summary>What those of the pictures that are shown cover, but on the minimap.</summary>
    private static Rect? Shown(SpriteRenderer[] pictures)
    {
        Rect? all = null;
        foreach (var picture in pictures)
        {
            if (picture.IsOn && picture.Node.Layer != GameLayers.Minimap && picture.Bounds is { } area)
                all = all?.Union(area) ?? area;
        }
        return all;
    }

    /// <summary>The words of a label in the world, as wide as they are laid out and centred in its box.</summary>
    private static Rect? Words(Label label)
    {
        if (!label.IsOn || label.Text.Length == 0)
            return null;

        var box = label.Box.Rect;
        return Rect.Around(box.Center, Vec2.Min(box.Size, label.TextSize)).Placed(label.Node.Matrix);
    }
}
