namespace Tessivar.Tests;

public sealed class CornerTests : RunTest
{
    private const int Frames = 30;

    // Units by which an enemy's bar reaches into a corner from below.
    private const float BarInside = 0.04f;

    public static TheoryData<string> Corners => ["Radar", "run_bag", "Gauges", nameof(ButtonType.MoveButton)];

    [Theory]
    [MemberData(nameof(Corners))]
    public void ACornerTurnsSeeThroughOverAnEnemyOrTheHeroAndComesBackWhenTheyLeave(string corner)
    {
        var hero = Hub.Player!;
        GameData.Instance.CameraFree_X = GameData.Instance.CameraFree_Y = true;
        Game.Frames();
        var box = CornerBox(corner);
        var under = InWorld(box.WorldRect.Center);
        float bottom = InWorld(new(box.WorldRect.Center.X, box.WorldRect.Bottom)).Y;
        var clear = hero.Position.XY;

        var monster = World.Spawn(() => Monsters.Build(MonsterIds.Bat), clear + Vec2.Right * 1.5f);
        var enemy = monster.FindBelow<Enemy>()!;
        enemy.Node.Get<Monster_All>().Enabled = false;
        enemy.HpbarSpawn_Monster(true);
        hero.EnemyList.Add(enemy.Node);

        Hold(enemy.Node, clear + Vec2.Right * 1.5f);
        Assert.Equal(1, box.Tint.A);

        // The bar above him is his too: only it lies in the corner, just inside its lower edge.
        Hold(enemy.Node, new(under.X, bottom + BarInside - enemy.HpBarPosY));
        Assert.True(enemy.MyBoxCollider.Bounds.Top < bottom, "The body lies in the corner too.");
        Assert.Equal(GivesWay.SeeThrough, box.Tint.A, 3);
        Hold(enemy.Node, clear + Vec2.Right * 1.5f);
        Assert.Equal(1, box.Tint.A);

        Hold(hero.Node, under);
        Assert.Equal(GivesWay.SeeThrough, box.Tint.A, 3);
        Hold(hero.Node, clear);
        Assert.Equal(1, box.Tint.A);
    }

    // The row of the bag, map and menu stood over the skull above a boss's gate when the gate was high in the room.
    [Fact]
    public void TheMenuButtonsGiveWayToTheSkullOverABossGate()
    {
        GameData.Instance.CameraFree_X = GameData.Instance.CameraFree_Y = true;
        var gate = StartRoom.Node.AllBelow<Door_Horizontal>().First();
        gate.DoorChange_Boss();
        Game.Frames();
        var box = CornerBox("run_bag");
        var frame = gate.EntranceSpriteRenderer.Bounds!.Value;

        // The top of the frame, with the skull, where the row's middle is.
        AssertGivesWay(box, new Vec2(frame.Center.X, frame.Top - 0.2f));
    }

    // A gargoyle at a room's right end stood under the first artifact's button, which neither faded nor was counted: only a statue's
    // words were looked for.
    [Fact]
    public void AnArtifactButtonGivesWayToAStatueUnderIt()
    {
        GameData.Instance.CameraFree_X = GameData.Instance.CameraFree_Y = true;
        var statue = StartRoom.Node.Add(Statues.Random().At(-4, 1)).Get<Statue>();
        StartRoom.Node.Active = false;
        Game.Frames();
        StartRoom.Node.Active = true;
        Game.Frames();
        statue.Name.Text = statue.Effect.Text = "";

        var box = CornerBox(nameof(ButtonType.ArtifactButton1));
        var figure = statue.StatueSpriteRenderer.Bounds!.Value;
        AssertGivesWay(box, figure.Center);
    }

    // A jewel rock's bar lay under the change and artifact buttons, and the pedlar's name under the change button, in a room of the
    // dungeon; the librarian and the gold that he gives, and the pedlar herself, stood under the first artifact's button in their rooms.
    // None was looked for there, and the button did not fade.
    public static TheoryData<string> HeldInARoom =>
        ["a rock's bar", "the pedlar's name", "the pedlar's figure", "the librarian's figure", "the librarian's gift"];

    [Theory]
    [MemberData(nameof(HeldInARoom))]
    public void AnArtifactButtonGivesWayToWhatARoomHoldsUnderIt(string what)
    {
        GameData.Instance.CameraFree_X = GameData.Instance.CameraFree_Y = true;
        var rock = StartRoom.Node.Add(Rocks.Of("RockJewel_1").At(-4, 1)).Get<Stone>();
        var pedlar = StartRoom.Node.Add(DungeonFolk.Pedlar().At(4, 1)).FindBelow<NPC>()!;
        var librarian = StartRoom.Node.Add(DungeonFolk.Captive().At(-1.5f, 1)).FindBelow<NPC>()!;
        Revisit();
        rock.HpbarSpawn_Stone();
        var gift = librarian.EventObject2[0];
        gift.Active = what == "the librarian's gift";

        // The gift falls to the floor, far below its giver, and lies there.
        Game.Frames(Frames * 2);
        Vec2 place = what switch
        {
            "a rock's bar" => rock.HpBar!.FindBelow<Box>()!.WorldRect.Center,
            "the pedlar's name" => pedlar.NameText.Box.WorldRect.Center,
            "the pedlar's figure" => Posed(pedlar),
            "the librarian's figure" => Posed(librarian),
            _ => gift.Get<SpriteRenderer>().Bounds!.Value.Center,
        };
        AssertGivesWay(CornerBox(nameof(ButtonType.ArtifactButton1)), place);
    }

    // Tammy's name, and the librarian's, crossed the cost over the first artifact's button, which shows however faded it is. A name
    // steps aside; the librarian's plea, over his head, is read where it stands or not at all.
    [Theory]
    [InlineData("the pedlar's name")]
    [InlineData("the librarian's plea")]
    public void WordsInARoomStandWhereNoControlLies(string what)
    {
        GameData.Instance.CameraFree_X = GameData.Instance.CameraFree_Y = true;
        var pedlar = StartRoom.Node.Add(DungeonFolk.Pedlar().At(4, 1)).FindBelow<NPC>()!;
        // On the floor, where his plea over his head lies clear of the panels at the top.
        var librarian = StartRoom.Node.Add(DungeonFolk.Captive().At(-1.5f, Hub.Player!.Position.Y)).FindBelow<NPC>()!;
        Revisit();
        bool isName = what == "the pedlar's name";
        var words = isName ? pedlar.NameText : librarian.TalkBox_Talk!;
        Rect Written() => Rect.Around(words.Box.Rect.Center, Vec2.Min(words.Box.Rect.Size, words.TextSize)).Placed(words.Node.Matrix);
        var own = Written();
        Assert.False(GivesWay.Covers(own));

        var camera = Dungeon.Main_Camera.Node;
        var away = camera.Position;
        var look = UnderControl(CornerBox(nameof(ButtonType.ArtifactButton1)), own.Center);
        camera.Position = new Vec3(look.X, look.Y, away.Z);
        Game.Frames(2);
        Assert.False(words.IsOn && GivesWay.Covers(Written()), $"{what} lies under a control at {Written()}.");
        Assert.Equal(isName, words.IsOn);
        if (isName)
            Assert.NotEqual(own.Center.X, Written().Center.X, 2);

        camera.Position = away;
        Game.Frames(2);
        Assert.True(words.IsOn);
        Assert.Equal(own.Center, Written().Center);
    }

    /// <summary>Leaves the start room and comes back, so that what was put in it is looked for anew.</summary>
    private void Revisit()
    {
        StartRoom.Node.Active = false;
        Game.Frames();
        StartRoom.Node.Active = true;
        Game.Frames();
    }

    private static Vec2 Posed(NPC person)
    {
        var figure = person.MySkeletonAnimation;
        return figure.Measure().Placed(figure.Node.Matrix).Center;
    }

    // Over a boss in the left corner the numbers rose behind the quest tracker.
    [Fact]
    public void TheQuestTrackerGivesWayToANumberFloatingUnderIt()
    {
        var box = World.All<GivesWay>().Select(way => way.Node).Single(node => node.Find<QuestAlarm>() is not null).Get<Box>();
        Assert.True(box.Node.IsShown);
        var under = InWorld(box.WorldRect.Center);
        var text = TextFont.Spawn(new Vec3(under.X, under.Y, 0))!;
        text.MonsterFont(123, FontType.Damaged_Normal);
        Game.Frames(10);
        Assert.Equal(GivesWay.SeeThrough, box.Tint.A, 3);

        text.Destroy();
        Game.Frames(Frames);
        Assert.Equal(1, box.Tint.A);
    }

    /// <summary>Brings a place of the world under a control's middle, and back away from it.</summary>
    private void AssertGivesWay(Box box, Vec2 place)
    {
        var camera = Dungeon.Main_Camera.Node;
        var away = camera.Position;
        var look = UnderControl(box, place);
        camera.Position = new Vec3(look.X, look.Y, away.Z);
        Game.Frames(Frames);
        Assert.Equal(GivesWay.SeeThrough, box.Tint.A, 3);

        camera.Position = away;
        Game.Frames(Frames);
        Assert.Equal(1, box.Tint.A);
    }

    // Arr begins a charge at the end of a frame, under the stick, which looked before he moved and stood over him for that frame.
    [Fact]
    public void ACornerGivesWayInTheFrameThatSomethingLeapsUnderItAtTheFrameEnd()
    {
        var hero = Hub.Player!;
        GameData.Instance.CameraFree_X = GameData.Instance.CameraFree_Y = true;
        Game.Frames();
        var box = CornerBox(nameof(ButtonType.MoveButton));
        var far = hero.Position.XY + Vec2.Right * 1.5f;
        var enemy = World.Spawn(() => Monsters.Build(MonsterIds.Bat), far).FindBelow<Enemy>()!;
        enemy.Node.Get<Monster_All>().Enabled = false;
        hero.EnemyList.Add(enemy.Node);
        Hold(enemy.Node, far);
        Assert.Equal(1, box.Tint.A);

        enemy.Node.Add(new LeapsAtFrameEnd { To = InWorld(box.WorldRect.Center) });
        Game.Frames();

        Assert.Equal(GivesWay.SeeThrough, box.Tint.A, 3);
    }

    /// <summary>Moves its node at the end of its first frame, as a charge that waits for the end of each frame moves.</summary>
    private sealed class LeapsAtFrameEnd : Component
    {
        public Vec2 To { get; init; }

        protected override void OnFirstFrame() => StartRoutine(Leap());

        private IEnumerator<Wait> Leap()
        {
            yield return Wait.EndOfFrame;
            Node.Position = new Vec3(To.X, To.Y, Node.Position.Z);
        }
    }

    /// <summary>Where the camera looks from when a place of the world lies under a control's middle.</summary>
    private static Vec2 UnderControl(Box box, Vec2 place)
    {
        var control = Dungeon.UI_Camera.WorldToScreen(box.WorldRect.Center);
        return place - (control - Dungeon.Main_Camera.ScreenArea.Center) / Screen.PixelsPerUnit;
    }

    private static Vec2 InWorld(Vec2 onCanvas) => Dungeon.Main_Camera.ScreenToWorld(Dungeon.UI_Camera.WorldToScreen(onCanvas));

    private static Box CornerBox(string name) =>
        World.All<GivesWay>().Select(corner => corner.Node).Single(node => node.Name == name || node.FindChild(name) is not null).Get<Box>();

    private void Hold(Node thing, Vec2 place)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            thing.Position = new Vec3(place.X, place.Y, thing.Position.Z);
            thing.Find<Enemy>()?.HpBarControl();
            Game.Frames();
        }
    }
}
