/*
 * Checks a dungeon area as a whole: the rooms in its layout, the doors between them, the map, the
 * opening offer and the way on to the next area. Room chances, quest and save are set before the
 * scene loads, because the layout is made then. The tests afterwards read the shared Rooms, Run,
 * Stats and Hub state. Where time matters they step the game by frames or seconds, or let a Bot
 * play.
 */
namespace Tessivar.Tests;

public sealed class AreaTests : DungeonTest
{
    /// <summary>
    /// The boss and artifact rooms come whatever the chance; at 100 percent the optional ones join
    /// them, unless the quest MainQuest_1_3 holds them back.
    /// </summary>
    [Theory]
    [InlineData(0, "", new[] { Room_Type.Boss, Room_Type.Artifact })]
    [InlineData(100, "MainQuest_1_3", new[] { Room_Type.Boss, Room_Type.Artifact })]
    [InlineData(100, "", new[]
    {
        Room_Type.Boss, Room_Type.Artifact, Room_Type.Challange, Room_Type.MiniGame, Room_Type.Sacrifice, Room_Type.Shop, Room_Type.Event2,
    })]
    public void SpecialRoomsFillTheLayoutFromItsEnd(int chance, string quest, Room_Type[] expected)
    {
        SetRoomChances(chance);
        Saves.m_SaveData.MainQuestName = quest;
        DungeonStart.Enter(Game, area: 4);

        // The special rooms follow the area's Room_Count stage rooms in the list, and reversing
        // them puts the boss, the last room, first.
        Assert.Equal(expected, Rooms.Rooms.Skip(DungeonSystem.Area.Room_Count).Select(room => room.RoomType).Reverse());
        Assert.Equal([Room_Type.First], Rooms.Rooms.Where(room => room.IsOn).Select(room => room.RoomType));
        Assert.All(Rooms.Rooms, room => Assert.Equal(Vec3.Zero, room.Position));
        Assert.Single(World.All<Door>(includeInactive: true), door => door.BossDoor && door.Node.Active);
        Assert.All(Rooms.Rooms.Where(room => room is not BossRoom), room =>
        {
            Assert.Equal(Side.Of(room.PassageType), Side.All.Where(side => room.PassageObject[side]!.Active));
            // Only the first two sides have a wall object, which must stand exactly where there is
            // no neighbour.
            Assert.Equal(room.NextRoom.Take(2).Select(next => next is null), room.WallObject.Select(wall => wall.Active));
        });
    }

    // Every area with stage rooms, with every special room that can come.
    [Fact]
    public void EachAreasRealLayoutLetsTheHeroReachEveryRoomAndComeBack()
    {
        SetRoomChances(100);
        foreach (var area in Tables.Area.Where(area => area.Room_Count > 1))
        {
            // A fixed seed for each area makes a failing layout come up again.
            Rng.Rules = new(area.Idx);
            DungeonStart.Enter(Game, area.Idx);
            HashSet<Room> reached = [];
            Queue<Room> open = new([Rooms.Rooms[0]]);
            while (open.TryDequeue(out var room))
            {
                // The boss's only door leads out of the area.
                if (!reached.Add(room) || room is BossRoom)
                    continue;

                // Only passages that are active in the scene are followed, so a link without its
                // door can leave a room unreached.
                foreach (int side in Side.All.Where(side => room.PassageObject[side] is { Active: true }))
                {
                    var next = room.NextRoom[side]!.Get<Room>();
                    Assert.True(next is BossRoom || next.PassageObject[Side.Opposite(side)]!.Active, $"no way back into {room.Node}");
                    open.Enqueue(next);
                }
            }

            Assert.DoesNotContain(Rooms.Rooms, room => room is Room_Dummy);
            Assert.Equal(Rooms.Rooms.Count, reached.Count);
            Assert.Single(reached, room => room is BossRoom);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void WilhelmWaitsInTheLastAreaOfHisQuestsDungeon(int area, bool waits)
    {
        // The save's quest name picks this row, whose second purpose names the stage he waits in;
        // area 1 must stay without him.
        Tables.MainQuest.Add(new() { Unique_Id = "Meeting", Category = ["DungeonTalk"], Purpose_Id = ["Wilhelm", "Stage1_2"] });
        Saves.m_SaveData.MainQuestName = "Meeting";
        DungeonStart.Enter(Game, area);
        Assert.Equal(waits, Rooms.Rooms.Exists(room => room.RoomType == Room_Type.Event));
    }

    [Fact]
    public void TheHeroHasNoControlBehindTheFirstOffer()
    {
        DungeonStart.Enter(Game);
        Game.Seconds(4);
        Assert.Equal((true, false), (Run.RuneSelect, Hero.state.Start));
        Assert.Equal(RoomLimits.Current.Bottom, Miner.Position.Y, 0.02f);

        var bot = new Bot(Game);
        // Waiting for control after the artifact lets the rune offer finish too, so exactly one
        // rune has been taken by then.
        bot.Wait(() => bot.ArtifactsTaken == 1, "the artifact");
        bot.WaitForControl();
        Assert.Equal(1, bot.RunesTaken);
    }

    [Fact]
    public void TheExitLeadsOneAreaOnAndTheRunCarriesOver()
    {
        var arena = DungeonStart.EnterIn(Game, () => Arenas.Elite(Chapters.Mine), area: 1);
        arena.Passage_Right();
        (Stats.Hp, Run.BossDie) = (77, true);
        var first = Dungeon;
        // The exit is entered three times before the next area comes, yet the stage may go up by
        // only one.
        for (int entry = 0; entry < 3; entry++)
        {
            Miner.Position = World.Find<NextStage>()!.Position;
            Game.Frames(3);
            Miner.Position = World.Find<RestRoom>()!.PlayerArrivePos.Position;
            Game.Frames(3);
        }

        Game.Until(() => Hub.DungeonSystem != first, "the next area");
        Assert.Equal((2, 2, 77), (Saves.m_SaveData.CurrentStage, Run.CurrentStageAreaNum, (int)Stats.Hp));
    }

    /// <summary>
    /// A payment of 35 is announced with a 7 in the text; 0 leaves the refund object inactive.
    /// BossDie is still true from the area before and must not cancel the refund.
    /// </summary>
    [Theory]
    [InlineData(35, "7")]
    [InlineData(0, null)]
    public void TheRefundOfALastAreaIgnoresTheBossOfTheAreaBeforeAndIsNotAnnouncedWhenNothing(int paid, string? refund)
    {
        DungeonStart.Enter(Game, area: 1);
        (Saves.m_SaveData.MainQuestName, Saves.m_SaveData.CurrentStage, Run.CurrentStageImmuneStone, Run.BossDie) = ("Later", 2, paid, true);
        Game.Load(SceneNames.Dungeon);
        Assert.Equal(refund is not null, Dungeon.RefundImmunestoneObject!.Active);
        if (refund is not null)
            Assert.Contains(refund, Dungeon.RefundImmunestoneText!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheMapShowsVisitedRoomsTheirNeighboursAndByCompassTheBoss()
    {
        SetRoomChances(100);
        DungeonStart.Enter(Game, area: 4);
        var map = Rooms.MiniMapManager;
        int[] Seen(Color color) => [.. map.MiniMaps.Where(cell => cell.MyImage.Color == color).Select(cell => cell.Idx)];

        map.MiniMapInitialize();
        Assert.Equal([0], Seen(Color.White));
        Assert.Equal([1], Seen(Color.Gray));

        Rooms.Rooms[0].Passage_Right();
        Run.Compass = true;
        map.MiniMapInitialize();
        // The compass shows the boss's cell, the last one, in the same white as the visited rooms.
        Assert.Equal([0, 1, Rooms.Rooms.Count - 1], Seen(Color.White));
        Assert.Equal(Side.Of(Rooms.Rooms[1].PassageType), Side.All.Where(side => map.MiniMaps[1].Direction[side].Active));
        Assert.Equal(new Vec2(-71.5f, 0), map.MyRectTransform.AnchoredPosition);
    }

    [Theory]
    [InlineData(20, 10, 6f)]
    [InlineData(10, 16, 9.44f)]
    public void TheMinimapCameraFitsTheRoom(float width, float height, float expected)
    {
        var camera = World.Spawn(new Node("Camera", new Camera(), new MiniMapCamera())).Get<MiniMapCamera>();
        Run.CurrentRoomLimitPos = [0, width, height, 0];
        camera.SizeControl();
        Assert.Equal(expected, camera.MyCamera.HalfHeight, 0.001f);
        // The room's corner is at the origin, so a 20 by 10 room puts the camera at (10, 5); its
        // half height of 6 leaves a margin around the 5 needed.
        Assert.Equal(new Vec2(width, height) / 2, camera.Position.XY);
    }
}
