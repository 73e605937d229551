/*
 * Checks how the hero moves and what moves him: running, rolling, jumping, platforms, scripted
 * walks, portals and the camera. Tests press keys or set a state, run frames, and compare
 * positions and flags. Since contacts with zones are handled while frames run, each change to a
 * zone is followed by at least one frame before its effect is read. The last test mashes keys at
 * random and relies on AssertCanRun to show that no state was left hanging.
 */
namespace Tessivar.Tests;

public sealed class MovementTests : HeroTest
{
    [Fact]
    public void AWallStopsTheRunAndTheRollButTheRollIsStillPaid()
    {
        Game.Press(Key.Left, frames: 120);
        float atWall = Player.Position.X;
        Assert.InRange(atWall - RockTiles.CellSize.X, 0.25f, 0.4f);

        // Exactly the price of one roll: it is paid in full though the wall allows no movement.
        // One point less, further down, must refuse the roll.
        Stats.Sp = Stats.TotalRollSp;
        Player.InputRoll();
        Assert.Equal(0, Stats.Sp);
        Game.Seconds(0.6f);
        Assert.Equal(atWall, Player.Position.X);

        Stats.Sp = Stats.TotalRollSp - 1;
        Player.InputRoll();
        Assert.False(State.Immortal_Roll);
    }

    [Fact]
    public void AJumpStartsInTheFrameOfThePressRisesTwoUnitsAndCannotBeRepeatedInTheAir()
    {
        Game.KeyDown(Key.C);
        Game.Frames();
        Assert.True(Player.Position.Y > TrainingRoom.Floor + 0.1f);
        Game.KeyUp(Key.C);

        // Tracks the highest point over 20 more presses; a second jump in the air would carry it
        // above 2.1.
        float top = 0;
        for (int i = 0; i < 20; i++)
        {
            Game.Press(Key.C);
            top = MathF.Max(top, Player.Position.Y - TrainingRoom.Floor);
        }
        Assert.InRange(top, 1.9f, 2.1f);
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(0, 1.5f)]
    public void TheHeroRidesAMovingPlatformAndCanJumpFromItAtAnyMoment(float dx, float dy)
    {
        Vec2 start = new(TrainingRoom.StartX, 1.4f);
        var platform = new MovingPlatform
        {
            Speed = 1,
            MovingPos = [new Node("From").At(start), new Node("To").At(start + new Vec2(dx, dy))],
        };
        // The deck reaches from 0.2 below the node up to the node itself, so the platform's Y is
        // the height of its surface and can be compared with the hero's feet.
        var deck = BoxCollider.Covering(new(-2.5f, -0.2f, 5, 0.2f));
        World.Spawn(new Node("Platform", deck, platform) { Layer = GameLayers.MovingPlatform }.At(start));
        for (int jump = 0; jump < 8; jump++)
        {
            Game.Press(Key.C);
            Assert.True(Player.MyRigidbody.Velocity.Y > 0);
            Game.Until(() => State.Idle, "the landing", seconds: 2);
            // The extra frames shift each jump to another moment of the platform's journey and
            // give him time to be carried again.
            Game.Frames(13);
            Assert.Same(platform.Node, Player.Node.Parent);
            Assert.Equal(platform.Position.Y, Player.Position.Y, 0.02f);
        }
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(0f)]
    [InlineData(-1.5f)]
    public void ScriptedWalksEndEvenWhenTheyStartOnTheirPoint(float away)
    {
        // The point lies 1.5 to the right, 1.5 to the left or right under him; at distance zero
        // the walk must still finish.
        var point = World.Spawn(new Node("Point").At(Player.Position.X + away, 0));
        Player.Node.LocalScale = new(away < 0 ? -1 : 1, 1, 1);
        (Player.TalkPos, State.Talk) = (point, true);
        Game.Until(() => Run.Talk, "the talk to open", seconds: 1);
        // He ends facing right only if the point lay to his left.
        Assert.Equal(away < 0, Player.FacesRight);
        Assert.Equal(point.Position.X, Player.Position.X, 0.11f);

        point.Position = Player.Position + new Vec2(away, 0);
        (Player.EventPos, State.Event) = (point, true);
        Game.Until(() => !State.Event, "the event walk to end", seconds: 1);
        Assert.False(State.Start);
    }

    [Fact]
    public void TheSearchForUnvisitedRoomsEndsOnALoop()
    {
        var rooms = Enumerable.Range(0, 5).Select(i => new Node($"Room {i}").Add(new Room { Visit = true })).ToArray();
        // Links two rooms both ways. Flipping the lowest bit turns a direction into its opposite,
        // pairing 0 with 1 and 2 with 3: Join(1, 2, 2) also gives room 2 an exit 3 back to room 1.
        void Join(int from, int direction, int to)
        {
            (rooms[from].NextRoom[direction], rooms[from].PassageObject[direction]) = (rooms[to].Node, new Node("Passage"));
            (rooms[to].NextRoom[direction ^ 1], rooms[to].PassageObject[direction ^ 1]) = (rooms[from].Node, new Node("Passage"));
        }

        // Rooms 0, 1, 2 and 3 form a ring and room 4 hangs off room 2. With all of them visited,
        // the search must come back with null instead of going round.
        Join(0, 1, 1);
        Join(1, 2, 2);
        Join(2, 0, 3);
        Join(3, 3, 0);
        Join(2, 1, 4);
        Player.RoomData = rooms[0];
        Assert.Null(Player.Find_No_Visit_Room(1));

        rooms[4].Visit = false;
        // Room 4 can be reached from room 0 both ways round, through exit 1 (0, 1, 2, 4) and exit
        // 2 (0, 3, 2, 4). Exits 0 and 3 do not exist and give null.
        Assert.Equal([null, rooms[0].PassageObject[1], rooms[0].PassageObject[2], null],
            Enumerable.Range(0, 4).Select(i => Player.Find_No_Visit_Room(i)));
    }

    [Fact]
    public void OnlyALivingHeroAtAPortalTeleports()
    {
        bool Teleports()
        {
            // A teleport clears this flag, so setting it first shows whether the button did
            // anything.
            Hero.ArtifactBuff.ArtifactEffect = true;
            Hub.ButtonManager!.Button_TelePort();
            return !Hero.ArtifactBuff.ArtifactEffect;
        }

        Assert.False(Teleports());
        var portal = Zone(Tags.Portal, new Portal());
        Game.Frames();
        Assert.Equal(MainButtonContext.Portal, Hub.Button_Main!.Type);
        Assert.True(Teleports());

        State.Die = true;
        Assert.False(Teleports());
        // He lives again before the portal goes, so the last refusal can come only from the
        // missing portal.
        State.Die = false;

        portal.Node.Active = false;
        Game.Frames();
        Assert.False(Teleports());
        Assert.Equal(MainButtonContext.Attack, Hub.Button_Main.Type);
    }

    [Fact]
    public void LeavingAPortalForOneAboveItKeepsTheOneAbove()
    {
        var below = Zone(Tags.Portal, new Portal());
        Game.Frames();
        var above = Zone(Tags.Portal, new Portal());
        Game.Frames();
        // The older portal is left while the newer one is the target; its exit must not clear the
        // target or the portal state.
        below.Node.Active = false;
        Game.Frames();
        Assert.True(State.Portal);
        Assert.Same(above, Player.TargetDoor);

        above.Node.Active = false;
        Game.Frames();
        Assert.False(State.Portal);
    }

    [Fact]
    public void LeavingTwoOverlappingInteractionsIsHarmless()
    {
        var things = Widgets.Several(2, _ => Zone(Tags.Simple_Interaction, new Simple_Interaction_Object()));
        Game.Frames();
        Assert.Equal(MainButtonContext.Interaction, Hub.Button_Main!.Type);
        // The two are left in different ways, one switched off and one destroyed, and the button
        // must return to attack after both.
        things[0].Node.Active = false;
        things[1].Node.Destroy();
        Game.Frames(2);
        Assert.Equal(MainButtonContext.Attack, Hub.Button_Main.Type);
    }

    [Fact]
    public void TheCameraFollowsWithinItsBoundsAndAScriptedMoveStopsOnItsMark()
    {
        var camera = Hub.CameraFollow!;
        Player.Position = new(11, TrainingRoom.Floor);
        Game.Seconds(2);
        Assert.Equal(11, camera.Position.X, camera.xMargin);
        // A bound below the hero's 11 must pull the camera back to 9 within one frame.
        camera.MaxX = 9;
        Game.Frames();
        Assert.Equal(9, camera.Position.X);

        // Frees the camera from following the hero, which would otherwise pull against the
        // scripted move.
        Run.CameraFree_X = true;
        camera.StartRoutine(camera.Move_Back(0.5f, -3.3f));
        Game.Seconds(2);
        Assert.Equal(-3.3f, camera.Position.X);
        // The camera at -3.3 is already beyond a mark of -5 in the forward direction, so the move
        // must end without shifting it.
        camera.StartRoutine(camera.Move_Front(0.5f, -5));
        Game.Frames(5);
        Assert.Equal(-3.3f, camera.Position.X);
    }

    [Theory]
    [InlineData(HeroIds.Wilhelm)]
    [InlineData(HeroIds.Natalia)]
    [InlineData(HeroIds.Hotaru)]
    [InlineData(HeroIds.Tammy)]
    public void NoMashingOfKeysUnderFireLeavesTheHeroStuck(string other)
    {
        // X stands twice, so attacks come up in 2 of 9 draws.
        Key[] keys = [Key.Left, Key.Right, Key.X, Key.X, Key.C, Key.Z, Key.A, Key.D, Key.F];
        string[] movingArtifacts = ["SilverPick", "SmiteGlove", "Butterfly"];
        // Seeded by the hero's first letter: each hero gets his own sequence, and a failure can be
        // repeated.
        var random = new Random(other[0]);
        var soul = ItemData.Instance.FindSoul($"Soul_{other}")!;
        (Run.WaitingPlayer, soul.Level, Saves.m_Character.Soul_UniqueId) = (other, 3, soul.Unique_Id);
        TrainingRoom.SummonDummies(Game, health: 100_000_000, 4);
        for (int round = 0; round < 100; round++)
        {
            (Run.ChangeCount, Run.ChangeCoolTime) = (9, 0);
            Hub.ChangeSkill();
            for (int act = 0; act < 25; act++)
            {
                // Refilled before each act, so that the mashing is not cut short by empty gauges.
                Hub.GaugeFull();
                var key = keys[random.Next(keys.Length)];
                // A held key is released and a free one pressed, so keys stay down over several
                // acts and overlap.
                Action<Key> turn = Game.World.Input.IsHeld(key) ? Game.KeyUp : Game.KeyDown;
                turn(key);

                // Held down, these two would pause the game behind their explanation.
                if (key is Key.D or Key.F)
                    Game.KeyUp(key);
                if (random.Next(15) == 0)
                    Afflict(CC.Knuckback_Fixed, 0.2f, strength: 4);
                if (random.Next(15) == 0 && Run.CurrentPlayer == HeroIds.Marsen)
                    Player.Use_Artifact(movingArtifacts[random.Next(movingArtifacts.Length)]);
                if (random.Next(30) == 0)
                    Player.AllCC_Cancel();
                // Waits 0 to 7 frames; with 0, two acts fall into the same frame.
                Game.Frames(random.Next(8));
            }
            // Releases everything first, since a key still held would disturb the check that he
            // can stand and run.
            Array.ForEach(keys, Game.KeyUp);
            Game.Seconds(1);
            Assert.True(SampleScene.Area.Contains(Player.Position), $"He has left the room, for {Player.Position}.");
            AssertCanRun();
        }
    }

    /// <summary>
    /// A door that is open without any room behind it, enough for the hero to stand at a portal.
    /// </summary>
    private sealed class Portal : Door
    {
        public override bool IsOpen => true;
    }
}
