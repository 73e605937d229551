/*
 * Stages whole rooms and single moments of the dungeon. Each method starts the game, enters a room
 * by way of DungeonStart, TrainingRoom or BossFight, and plays until the state wanted is reached.
 * Views of a whole room end with StepBack, which stops the camera that follows the hero, widens it
 * to the room's limits and turns the screen's camera off; the others keep the hero's own view.
 */
namespace Tessivar.Workbench;

/// <summary>Every room as a whole, with all its doors shown, and the dungeon's screen.</summary>
public sealed class RoomGallery : Gallery
{
    private const float Margin = 2.6f;

    public override IEnumerable<View> Views =>
    [
        .. World.Current.Catalog.TemplatesIn(RoomPaths.Stage)
            .Select(room => new View($"room/{room.Name}", game => Whole(game, room.Build, () => DungeonStart.AreaOf(room.Name).Idx))),
        .. Specials.Select(room => new View($"room/{room.Method.Name}", game => Whole(game, room, () => 0))),
        .. Chapters.All.Select(chapter => new View($"room/{chapter.Name}_Arena", game => EliteArena(game, chapter))),
        .. Chapters.All.Select(chapter => new View($"room/{Arenas.LairName(chapter)}", game => Lair(game, chapter))),
        new("room/Rest", Rest),
        new("room/Mine_Arena/nightwing-at-the-right", NightwingAtTheRight),
        new("room/Sacrifice/left-wall", game => AtTheLeftWall(game, SpecialRooms.Sacrifice)) { HasWords = true },
        new("room/Mine_Arena/left-wall", game => AtTheLeftWall(game, () => Arenas.Elite(Chapters.Mine), seconds: 3)) { HasWords = true },
        new("room/Sacrifice/top-right", game => UnderTheMap(game, SpecialRooms.Sacrifice)) { HasWords = true },
        new("dungeon/arrival", Arrival) { HasWords = true },
        new("dungeon/banner", Banner) { HasWords = true },
        new("dungeon/abyss-banner", AbyssBanner) { HasWords = true },
        new("room/Challenge/second-wave", SecondWave) { HasWords = true },
        new("room/Challenge/won", Won) { HasWords = true },
        new("dungeon/doors", BossDoors) { HasWords = true },
        new("dungeon/explored", Explored) { HasWords = true },
        new("dungeon/leaving", Leaving),
        new("dungeon/flame-burst", game => OnHero(game, PoolTags.RuneExplosion, hero => hero.ImpactPoint.Position)),
        new("dungeon/blood-burst", game => OnHero(game, PoolTags.BloodExplosion, hero => hero.Position, frames: 14)),
    ];

    /// <summary>
    /// The view's name is taken from the method's name, as in "room/Shop", so the entries must be
    /// plain named methods: a lambda would bring a generated name.
    /// </summary>
    private static Template[] Specials =>
    [
        SpecialRooms.Artifact, SpecialRooms.Challenge, SpecialRooms.MiniGame, SpecialRooms.Sacrifice, SharedRooms.Shop, SharedRooms.Story,
        SharedRooms.Library,
    ];

    /// <summary>
    /// The area comes as a function so that it is looked up in the started game, not while the list
    /// of views is made.
    /// </summary>
    private static void Whole(Driver game, Template template, Func<int> area)
    {
        game.StartCore();
        var room = DungeonStart.EnterIn(game, template, area());
        // An entry may be null and is then passed over. The doors are shown before StepBack, which
        // plays the time they need to appear.
        foreach (var door in room.PassageObject)
            door?.Active = true;
        StepBack(game);
    }

    /// <summary>The hero's own view, screen and all, as he stands against the left wall.</summary>
    private static void AtTheLeftWall(Driver game, Template template, float seconds = 0.3f)
    {
        game.StartCore();
        DungeonStart.EnterIn(game, template, area: 1);
        game.Seconds(1);
        game.KeyDown(Key.Left);
        // The key is held for 0.3 seconds by default and for 3 in the mine's arena, where the walk
        // to the wall is longer. The second after its release lets the hero come to rest.
        game.Seconds(seconds);
        game.KeyUp(Key.Left);
        game.Seconds(1);
    }

    /// <summary>The hero's own view with a cave spirit floating in its top right corner, under the map.</summary>
    private static void UnderTheMap(Driver game, Template template)
    {
        game.StartCore();
        DungeonStart.EnterIn(game, template);
        game.Seconds(1);
        var dungeon = GameManager.Instance.DungeonSystem!;
        // The map button belongs to the UI camera and the spirit to the main camera, so the
        // button's centre is turned into a screen point and from there into a place in the world.
        var corner = dungeon.Main_Camera.ScreenToWorld(dungeon.UI_Camera.WorldToScreen(dungeon.MiniMapButton!.Get<Box>().WorldRect.Center));
        var spirit = World.Spawn(() => Monsters.Build(MonsterIds.CaveSpirit), corner + Vec2.Down * 0.6f).FindBelow<Enemy>()!;
        // With its own behaviour off the spirit stays where it is put, so the loop below sets its
        // place and updates its health bar by hand for each frame of one second.
        spirit.Node.Get<Monster_All>().Enabled = false;
        GameManager.Instance.Player!.EnemyList.Add(spirit.Node);
        spirit.HpbarSpawn_Monster(true);
        var place = new Vec3(corner.X, corner.Y - 0.6f, 0);
        for (int frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            spirit.Node.Position = place;
            spirit.HpBarControl();
            game.Frames();
        }
    }

    private static void EliteArena(Driver game, Chapter chapter)
    {
        game.StartCore();
        // The first area of the chapter serves for its arena.
        DungeonStart.EnterIn(game, () => Arenas.Elite(chapter), Txt_Data.Instance.Area.FindIndex(area => area.Chapter == chapter.Number));
        game.Seconds(2.5f);
        StepBack(game);
    }

    private static void Lair(Driver game, Chapter chapter)
    {
        game.StartCore();
        DungeonStart.Enter(game, DungeonStart.AreaOf(Arenas.LairName(chapter)).Idx);
        // The lair is entered by its area and has an entrance to play, so the wait is for the
        // controls and not for a fixed time; it may take up to 20 seconds.
        game.Until(() => Player.ControlsAreOn, "the entrance to end", seconds: 20);
        StepBack(game);
    }

    /// <summary>Baron Nightwing swooping onto the hero at the dark right end of the mine's arena, where it was lost against the rock.</summary>
    private static void NightwingAtTheRight(Driver game)
    {
        const float FromTheWall = 1.5f;
        var fight = new BossFight(game, Encounter.Named("Bat"));
        fight.Bot.Wait(() => GameData.Instance.BossReady, "the entrance to end");
        // Index 1 of the limits is the right one: with it at 12, the hero is put at 10.5. This is
        // done only after the entrance has ended.
        var (right, boss, hero) = (GameData.Instance.CurrentRoomLimitPos[1], fight.Bodies.First(), fight.Bot.Hero);
        hero.Position = new(right - FromTheWall, hero.Position.Y, hero.Position.Z);
        // The shown half of the blink of the hit.
        fight.Bot.Wait(() => boss.MyBoxCollider.Bounds.Contains(hero.CenterPos.Position.XY) && hero.MyMeshRenderer.Visible,
            "the swoop onto the hero", seconds: 60);
    }

    private static void Rest(Driver game)
    {
        game.StartCore();
        var arena = DungeonStart.EnterIn(game, () => Arenas.Elite(Chapters.Mine), area: 1);
        game.Seconds(2.5f);
        // The room is reached as in play, through the right passage of an arena. StepBack reads
        // RoomLimits.Current first of all, so the passage must come before it.
        arena.Passage_Right();
        StepBack(game);
    }

    private static void Arrival(Driver game)
    {
        game.StartCore();
        DungeonStart.Enter(game);
        // A fixed time and no wait for control, so that the arrival is caught while it is still
        // going on.
        game.Seconds(1.9f);
    }

    /// <summary>A called-in hero with three seconds left, counted over his face and on his button.</summary>
    private static void Leaving(Driver game)
    {
        game.StartCore();
        TrainingRoom.Enter(game, HeroIds.Wilhelm);
        game.Press(Key.A);
        game.Seconds(0.5f);
        // Set after the key press has had half a second to take effect, so that it replaces the
        // count that the change of hero started.
        GameData.Instance.ChangePoint = 3;
        game.Seconds(0.5f);
    }

    /// <summary>An effect of the hero's own where the game shows it, near its fullest: he must show through it.</summary>
    private static void OnHero(Driver game, string effect, Func<Player, Vec3> place, int frames = 8)
    {
        // The place is a function because the hero exists only once the room is entered. More
        // frames suit an effect that is slower to reach its fullest, as the 14 for the blood
        // burst.
        game.StartCore();
        var hero = TrainingRoom.Enter(game);
        PlayerObjectPooler.Instance.Show(effect, place(hero));
        game.Frames(frames);
    }

    private static void Banner(Driver game)
    {
        game.StartCore();
        DungeonStart.EnterIn(game, SpecialRooms.Artifact);
        game.Seconds(1);
    }

    // The Abyss says what it does to the monsters of its room: two slimes in the monsters' cell.
    private static readonly string AbyssHall = MonstersScenario.Cell.Replace($"{MonstersScenario.Place}....", "1..1.");

    private static void AbyssBanner(Driver game)
    {
        game.StartCore();
        // EnterBefore leaves the hero in the start room, so the hall can be made an Abyss before
        // he walks in; done after LeaveStartRoom, it would come too late for the banner.
        var room = DungeonStart.EnterBefore(game, () => new RoomBuilder("AbyssHall", AbyssHall, Chapters.Mine).Build(Room_Type.Normal));
        room.RoomType = Room_Type.Abyss;
        room.MonsterAbyss();
        DungeonStart.LeaveStartRoom(game);
        game.Seconds(0.6f);
    }

    /// <summary>A challenge room won: its heap of loot, and dens out of which nothing more comes.</summary>
    private static void Won(Driver game)
    {
        game.StartCore();
        DungeonStart.EnterIn(game, SpecialRooms.Challenge);
        // The condition does the work: at each test it strikes down every living enemy in the
        // list, so waves that come later fall too, until the room counts as won. ToList makes a
        // copy first, because a death may change EnemyList during the loop.
        game.Until(() =>
        {
            foreach (var enemy in GameManager.Instance.Player!.EnemyList.Select(node => node.OrNull()?.Find<Enemy>()).OfType<Enemy>()
                .Where(enemy => enemy.Hp > 0).ToList())
                enemy.TakeDamage(enemy.Hp + 1, 1, FontType.Damaged_Fixed, isLifeSteal: false);
            return GameData.Instance.ClearChallange;
        }, "the room to be won", seconds: 60);
        // Time for the loot to fall and the dens to settle.
        game.Seconds(2);
    }

    /// <summary>What a hero who walks into a challenge room by its left gate sees as its second wave comes.</summary>
    private static void SecondWave(Driver game)
    {
        game.StartCore();
        DungeonStart.EnterIn(game, SpecialRooms.Challenge);
        // Nobody is struck here, so the wave comes by time alone; a longer or shorter wait would
        // show another moment.
        game.Seconds(1.2f);
    }

    private static void BossDoors(Driver game)
    {
        game.StartCore();
        var room = DungeonStart.EnterIn(game, SharedRooms.Start);
        // Inactive doors are included, since they are the ones that have to be shown. Only the
        // right and the upper door take the boss's look, and the rest stay plain beside them.
        foreach (var door in room.Node.AllBelow<Door>(includeInactive: true))
        {
            door.Node.Active = true;
            if (door.Direction is not (Side.Right or Side.Up))
                continue;

            door.PortalColorChange(Door.BossLook);
            door.DoorChange_Boss();
        }

        StepBack(game);
    }

    private static void Explored(Driver game)
    {
        game.StartCore();
        DungeonStart.Enter(game, area: 6);
        var bot = new Bot(game) { IsHealed = true };
        bot.WaitForControl();
        // Clears up to four rooms. WayTo gives null when no unvisited room other than an arena can
        // be reached, and the loop then ends early.
        for (int room = 0; room < 4 && bot.WayTo(next => next is { Visit: false } and not Arena) is { } door; room++)
        {
            bot.TakeDoor(door);
            bot.ClearRoom();
        }

        // Switched on before the map is opened, so that the map is drawn with it.
        GameData.Instance.Compass = true;
        game.Press(Key.M);
        game.Seconds(0.5f);
    }

    /// <summary>Widens the view to the whole room, and takes the screen away.</summary>
    private static void StepBack(Driver game)
    {
        var camera = GameManager.Instance.CameraFollow!;
        var room = RoomLimits.Current;
        // The larger ratio wins, so that both sides fit. A room of 20 by 10 in a view of 16 by 9
        // gives 22.6 / 16 = 1.41 and 11.3 / 9 = 1.26, so the zoom is 1.41.
        float zoom =
            MathF.Max((room.Width + Margin) / camera.MyCamera.View.Width, (room.Height + Margin / 2) / camera.MyCamera.View.Height);
        game.Seconds(1);

        // Read before the camera moves, because the layers below are judged by where they stood in
        // the old view.
        float eyeHeight = camera.Position.Y;
        // Switched off first, or it would go on following the hero and undo the position set next.
        camera.Enabled = false;
        camera.Position = room.Center;
        camera.MyCamera.HalfHeight *= zoom;
        foreach (var layer in World.All<Parallax>())
        {
            // Layers grow by the same zoom as the view, so that they still cover it. One that
            // follows the camera fully needs no more; the others are stopped and set at the top or
            // bottom of the room, by whether they stood above the old eye height.
            layer.Node.LocalScale = Vec3.One * zoom;
            if (layer.Follow == Vec2.One)
                continue;

            layer.Enabled = false;
            layer.Position = new(0, layer.Position.Y > eyeHeight ? room.Top + 0.5f : room.Bottom);
        }

        // Takes the screen away; the frames played after it let the new view be drawn.
        GameManager.Instance.DungeonSystem!.UI_Camera.Enabled = false;
        game.Frames();
    }
}
