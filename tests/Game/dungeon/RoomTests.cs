/*
 * Checks what rooms do around the hero: rewards and locked doors, the Abyss, pickups, platforms,
 * bosses, fading parts, map faults, and the geometry behind jumps and dashes. DungeonStart.EnterIn
 * puts him inside a built room, while EnterBefore leaves him in the room before it, so that state
 * can be prepared until Passage_Right takes him in. Timed effects are then awaited by stepping the
 * game. The last two tests enter no room and ask RouteMap and Terrain directly.
 */
namespace Tessivar.Tests;

public sealed class RoomTests : DungeonTest
{
    [Fact]
    public void TheLastKillPaysOnceAndOpensTheDoors()
    {
        var room = DungeonStart.EnterIn(Game, SlimeHall);
        var gate = room.PassageObject[Side.Left]!.Get<Door>();
        // Walking against the gate for 90 frames must not get the hero out while the slime lives.
        Game.Press(Key.Left, frames: 90);
        Assert.Equal((true, false, false), (room.IsOn, gate.IsOpen, Rooms.AllRoom_Clear()));

        Stats.Ap = 10;
        KillEnemies();
        // Called again by hand after the kill has paid: Ap must stay at 10 + 50 and the rune
        // offers at one.
        room.NormalReward();
        Assert.Equal((60, 1, true), ((int)Stats.Ap, Run.RuneSelectCount, Rooms.AllRoom_Clear()));
        Game.Until(() => gate.IsOpen, "the gate to open", seconds: 1);
    }

    /// <summary>
    /// Of the counts tried, 3 and 0 let the hero out and only 2, a game under way, does not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void AMiniGameShutsTheDoorsWhileItRuns(int reels, bool open)
    {
        Run.MiniGameCount = reels;
        Assert.Equal(open, new Room { RoomType = Room_Type.MiniGame }.LetsHeroOut);
    }

    // Nothing on screen said what the Abyss does to a room's monsters: its banner says it, in every language, with the share it adds.
    [Fact]
    public void TheAbyssBannerSaysWhatTheAbyssDoes()
    {
        string share = FormattableString.Invariant($"{MathF.Round(Room.AbyssBonus * 100)}%");
        // Collects the languages whose banner lacks the share, so that one failure names them
        // together.
        var untold = Enumerable.Range(0, Language_Data.Columns.Count).Where(language =>
        {
            All_Data.Instance.m_Option.Language = language;
            return !Tables.DisPlayTalk(Texts.AbyssRoom).Contains(share, StringComparison.Ordinal);
        }).Select(language => Language_Data.Columns[language]);
        Assert.Empty(untold);
    }

    [Fact]
    public void AnAbyssRoomHasStrongerMonstersAndOneBanner()
    {
        var room = DungeonStart.EnterBefore(Game, SlimeHall);
        var slime = room.EnemyList[0].Get<Enemy>();
        (slime.MaxHp, slime.Atk, room.RoomType) = (45, 16, Room_Type.Abyss);
        room.MonsterAbyss();
        // The results fit a share of 30 percent with the fraction dropped: 45 gives 58.5 and 16
        // gives 20.8. Hp is raised to the new MaxHp as well.
        Assert.Equal((58, 58, 20), (slime.MaxHp, slime.Hp, slime.Atk));

        Rooms.Rooms[0].Passage_Right();
        var banner = Rooms.SpecialRoomProduce;
        Assert.Equal((true, Tables.DisPlayTalk(Texts.AbyssRoom)), (banner.IsFade, banner.MyText.Text));
        Game.Until(() => !banner.IsOn, "the banner to fade");
        room.PlayRoomType();
        Assert.False(banner.IsOn);
    }

    [Fact]
    public void APickupStaysListedOnceInItsOwnRoom()
    {
        var room = DungeonStart.EnterIn(Game, SlimeHall);
        room.GoodsList.Add(room.Node.Add(new Node("Coin")));
        // Two trips out and back would reveal a pickup that is listed again on each visit or moves
        // to the neighbour's list.
        for (int trip = 0; trip < 2; trip++)
        {
            room.Passage_Left();
            Rooms.Rooms[0].Passage_Right();
        }

        Assert.Single(room.GoodsList);
        Assert.Empty(Rooms.Rooms[0].GoodsList);
    }

    [Fact]
    public void AMovingPlatformCarriesTheHeroUntilAGateTakesHimOff()
    {
        var room = DungeonStart.EnterIn(Game, SlimeHall);
        var ferry = room.Node.FindBelow<MovingPlatform>()!;
        Miner.Position = ferry.Position + Vec2.Up * 0.2f;
        // Mirrored, so that the carrying must not depend on the way the hero faces.
        Miner.Node.LocalScale = new(-1, 1, 1);
        // Lets him settle on the platform before the measured second begins.
        Game.Seconds(0.5f);
        float start = Miner.Position.X;
        Game.Seconds(1);
        Assert.Equal(ferry.Speed, Miner.Position.X - start, 0.05f);
        Assert.Equal(ferry.Speed, Miner.PlatformSpeed);
        Game.Until(() => ferry.MovingVector.X < 0, "the way back");

        room.Passage_Left();
        Assert.Equal((true, null, 0), (Miner.IsOn, Miner.Node.Parent, Miner.PlatformSpeed));
    }

    /// <summary>
    /// An elite not yet met is chosen, as 0 is here. With all met, Stage1_1 still gives 1, while in
    /// Stage1_2 any may come, which null stands for.
    /// </summary>
    [Theory]
    [InlineData("Stage1_1", "all", 1)]
    [InlineData("Stage1_2", "but the first", 0)]
    [InlineData("Stage1_2", "all", null)]
    public void ARunMeetsEachEliteOnceWhileItCan(string stage, string met, int? expected)
    {
        var arena = (BossRoom)DungeonStart.EnterBefore(Game, () => Arenas.Elite(Chapters.Mine));
        Run.StageName = stage;
        Run.Spawned_BossList = [.. Enumerable.Range(0, arena.BossObject.Length).Skip(met == "all" ? 0 : 1)];
        Rooms.Rooms[0].Passage_Right();

        Assert.Equal(expected ?? arena.RandomIdx, Run.Spawned_BossList[^1]);
        Assert.Equal(arena.BossObject[arena.RandomIdx], Assert.Single(arena.BossObject, entry => entry.Boss.Active));
    }

    [Fact]
    public void AFinalBossesEntranceWaitsForTheStoryAndKeepsControlAndTheExit()
    {
        DungeonStart.Enter(Game, Tables.Area.Count - 1);
        Run.Storying = true;
        Game.Load(SceneNames.Dungeon);
        Game.Seconds(2);
        var lair = (BossRoom_Last)Rooms.Rooms.Single();
        Assert.False(lair.HasScriptBegun);

        (Run.Storying, Hero.state.Start) = (false, true);
        Game.Frames();
        lair.Passage_Right();
        // Control comes back 9.4 to 9.8 seconds after the attempt to leave, which must not bring
        // up the result.
        Assert.False(Game.Within(9.4f, () => Player.ControlsAreOn || Dungeon.ResultMenu.IsOn));
        Game.Until(() => Player.ControlsAreOn, "control", seconds: 0.4f);

        Run.BossDie = true;
        lair.Passage_Right();
        Game.Until(() => Dungeon.ResultMenu is { IsOn: true, IsClear: true }, "the result", seconds: 1.1f);
    }

    [Theory]
    [InlineData(AppearType.Appear, true)]
    [InlineData(AppearType.DisAppear, false)]
    public void ASwitchedPartFades(AppearType type, bool stays)
    {
        var part = new Fade_TileMap { AppearType = type, AlphaSpeed = 2 };
        var node = World.Spawn(new Node("Bridge", new Tilemap(), new BoxCollider(), part));
        Game.Frames(2);
        Assert.Equal(!stays, node.Active);

        // The node of an Appear part is inactive by now, so it is turned on together with the
        // switch.
        node.Active = part.Switch = true;
        Game.Frames();
        // The collider takes its final state on the first frame, ahead of the fade.
        Assert.Equal(stays, node.Get<BoxCollider>().Enabled);
        Game.Seconds(0.6f);
        Assert.Equal((stays, stays ? 1 : 0), (node.Active, part.Alpha));
    }

    /// <summary>
    /// Each replacement breaks one rule of the Hall map; lines and columns are counted from 1.
    /// </summary>
    [Theory]
    [InlineData("<...v..^", "<...v.?^", "line 10, column 7: '?' stands for nothing")]
    [InlineData("<...v..^", "<...v.v^", "a second 'v'")]
    [InlineData("<...v..^", "<...v.^", "line 10: it is not as long")]
    [InlineData("+", ".", "line 8, column 4: a moving platform needs")]
    [InlineData("<", "#", "has no '<'")]
    public void AFaultyMapSaysWhere(string part, string replacement, string expected)
    {
        string map = Hall.Replace(part, replacement, StringComparison.Ordinal);
        var fault = Assert.Throws<ContentException>(() => new RoomBuilder("Hall", map, Chapters.Mine).Build(Room_Type.Normal));
        Assert.Contains(expected, fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// At normal pace a rise of 1.8 or a gap of 2.25 can be jumped, but a rise of 2.4 or a gap of
    /// 2.8 cannot. A faster run widens the reach, so 2.8 works at pace 1.5, and a slower one cuts
    /// it, so 2.25 fails at 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 0f, 1f, true)]
    [InlineData(2.4f, 0f, 1f, false)]
    [InlineData(0f, 2.25f, 1f, true)]
    [InlineData(0f, 3.75f, 1f, false)]
    [InlineData(0f, 2.8f, 1f, false)]
    [InlineData(0f, 2.8f, 1.5f, true)]
    [InlineData(0f, 2.25f, 0.5f, false)]
    public void TheRouteMapKnowsTheHerosJump(float rise, float gap, float pace, bool reached)
    {
        Node Slab(float left, float top) => RoomTerrain.Ground("Slab", BoxCollider.Covering(new Rect(left, top - 3, 3, 3)));
        float runSpeed = pace * FixedData.Instance.Basic_value.Basic_MoveSpeed * Player.RunUnitsPerSpeed;
        var terrain = new Terrain(new Node("Floors").With(Slab(-3, 0), Slab(gap, rise)).AllBelow<Collider>(), runSpeed);
        Assert.Equal(reached, new RouteMap(terrain).Connects(new(-2, 0), new(gap + 2, rise)));
    }

    /// <summary>
    /// A dash of 3.6 ends in the gate at 3 to 4 and leads out. One of -3.6 ends in the portal,
    /// which shares the layer but bears the Portal tag and does not count; 1.5 stops short.
    /// </summary>
    [Theory]
    [InlineData(3.6f, true)]
    [InlineData(-3.6f, false)]
    [InlineData(1.5f, false)]
    public void TheTerrainKnowsWhatADashTakesTheHeroThrough(float run, bool leadsOut)
    {
        var gate = new Node("Gate", BoxCollider.Covering(new Rect(3, 0, 1, 2), isTrigger: true)) { Layer = GameLayers.Portal };
        var portal = new Node("Portal", BoxCollider.Covering(new Rect(-4, 0, 1, 2), isTrigger: true)) { Layer = GameLayers.Portal, Tag = Tags.Portal };
        var terrain = new Terrain(new Node("Room").With(gate, portal).AllBelow<Collider>());
        Assert.Equal(leadsOut, terrain.LeadsOut(Vec2.Zero, run));
        Assert.Equal((true, false), (terrain.IsInPortalAt(new(-3.5f, 0)), terrain.IsInPortalAt(new(3.5f, 0))));
    }
}
