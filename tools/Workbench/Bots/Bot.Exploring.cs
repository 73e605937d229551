namespace Tessivar.Workbench;

public sealed partial class Bot
{
    private const float PickupSeconds = 8;
    private const float DropSeconds = 0.7f;

    /// <summary>Visits every room of an area before its boss; otherwise it takes the shortest way there.</summary>
    public bool IsThorough { get; set; } = true;

    /// <summary>Called in each room once it is cleared, before the hero leaves it for the first time.</summary>
    public Action<Room>? AfterRoom { get; set; }

    private static readonly string[] Healers = [Statue.BonfireEffect, Statue.GoddessEffect];

    public int RocksMined { get; private set; }
    public int StatuesPrayed { get; private set; }
    public int GatesUsed { get; private set; }
    public int PortalsUsed { get; private set; }

    public Room Room => Hero.RoomData ?? throw game.Failure("The hero is in no room");

    private static bool IsRunOver => Dungeon is { ResultMenu.Node.IsShown: true };

    /// <summary>Plays area after area, from wherever the hero is, until the result screen is shown.</summary>
    public void PlayRun()
    {
        while (!IsRunOver)
            PlayArea();
    }

    /// <summary>Plays until the next area has been loaded or the result screen is shown.</summary>
    public void PlayArea()
    {
        GoToBoss();
        if (IsRunOver)
            return;

        Fight(seconds: 400);
        Collect();
        AfterRoom?.Invoke(Room);

        var area = Dungeon;
        TakeDoor(Side.Right);
        PrayForHealth();
        if (World.Find<NextStage>() is { } exit)
            Play(() => HeadFor(exit.Position), () => !State.Start, "the hero to take the exit");
        game.Until(() => IsRunOver || Dungeon != area, "the next area or the result");
    }

    /// <summary>Clears rooms until the hero stands in the boss's, with control, or until something in a room ends the run.</summary>
    public void GoToBoss()
    {
        Wait(() => HasControl && Hero.RoomData is not null, "the area to begin", seconds: 120);
        HashSet<Room> cleared = [];
        while (Room is not Arena && !IsRunOver)
        {
            if (cleared.Add(Room))
            {
                ClearRoom();
                AfterRoom?.Invoke(Room);
                if (IsRunOver)
                    return;
            }

            TakeDoor((IsThorough ? WayTo(room => room is not Arena && !room.Visit) : null) ?? WayTo(room => room is Arena)
                ?? throw game.Failure("No door leads to the boss"));
        }

        // The boss takes control away on its first frame.
        game.Frames(2);
        WaitForControl();
    }

    /// <summary>
    /// Does what the room is there for: fights, breaks chests, reels, orbs and ore, talks to whoever holds the doors, and picks up.
    /// </summary>
    public void ClearRoom()
    {
        game.Frames(2);
        FightUntil(() => Hero.EnemyList.Count == 0 && (Room.RoomType != Room_Type.Challange || Room.LetsHeroOut), "the room to be cleared");
        foreach (var target in Room.Node.AllBelow<Collider>()
            .Where(collider => collider.Tag is Tags.TreasureBox or Tags.RouletteObject or Tags.Trap).ToList())
            Break(target.Node, () => !target.IsOn);
        if (Room is { RoomType: Room_Type.Event2, LetsHeroOut: false } && Room.Node.FindBelow<NPC>() is { } keeper)
        {
            GoTo(keeper.Position);
            Play(() => new(Attack: Tap(Key.X)), () => Room.LetsHeroOut, "the keeper to open the doors", seconds: 60);
        }

        Mine();
        Collect();
        PrayForHealth();
    }

    /// <summary>Prays at a statue or fire in sight that heals, when the hero is hurt, as anyone who reads its label does.</summary>
    public void PrayForHealth()
    {
        if (Stats.Hp >= Stats.TotalMaxHp
            || World.All<Statue>().FirstOrDefault(statue => !statue.Use && Healers.Contains(statue.StatueEffect)) is not { } healer)
            return;

        Use(healer);
        Wait(() => healer.Use, "the statue to heal the hero", seconds: 3);
        StatuesPrayed++;
    }

    /// <summary>Breaks the room's rocks, the nearest first.</summary>
    public void Mine()
    {
        while (Room.StoneList.Where(rock => rock.IsShown && rock.Get<Stone>().Hp > 0).MinBy(DistanceTo) is { } rock)
        {
            Break(rock, () => rock.Get<Stone>().Hp <= 0);
            RocksMined++;
        }
    }

    /// <summary>Picks up what lies about, and leaves what cannot be had, as with a full bag.</summary>
    public void Collect()
    {
        HashSet<Node> tried = [];
        TryPlay(() => default, () => Hero.GoodsList.Count == 0, DropSeconds);
        while (Hero.GoodsList.Except(tried).MinBy(DistanceTo) is { } pickup)
        {
            tried.Add(pickup);
            TryPlay(() => HeadFor(pickup.Position), () => !pickup.IsShown || DistanceTo(pickup) < RouteMap.Spacing, PickupSeconds);
            TryPlay(() => default, () => !pickup.IsShown, DropSeconds);
        }

        WaitForControl();
    }

    /// <summary>Where the hero stands to use a door.</summary>
    public static Vec2 Doorstep(Door door) =>
        door.Position.XY - Vec2.Right * Side.Step(door.Direction).X * RoomBuilder.ArrivalInset;

    /// <summary>Leaves the room on one <see cref="Side"/>, once that door is open.</summary>
    public void TakeDoor(int side)
    {
        var room = Room;
        var door = room.PassageObject[side]?.Get<Door>() ?? throw game.Failure($"\"{room.Node}\" has no door {side}");
        bool HasLeft() => !room.IsOn || DungeonStart.Rooms.Fade_In.Active;

        bool isAtDoor = false;
        Intent Plan()
        {
            isAtDoor = MathF.Abs(Feet.Y - door.Position.Y) < Arrived && (isAtDoor || IsAt(Doorstep(door)));
            return !isAtDoor ? HeadFor(Doorstep(door))
                : Side.IsHorizontal(side) ? new(Side.Step(side).X)
                : new(Attack: State.Portal && Tap(Key.X));
        }

        Play(Plan, HasLeft, $"the hero to leave by door {side}", seconds: 60);
        GatesUsed += Side.IsHorizontal(side) ? 1 : 0;
        PortalsUsed += Side.IsHorizontal(side) ? 0 : 1;
        game.Frames();
    }

    /// <summary>The door by which the nearest room of a kind is reached, or null if there is none.</summary>
    public int? WayTo(Func<Room, bool> isGoal)
    {
        HashSet<Room> seen = [Room];
        Queue<(Room Room, int? Door)> open = new([(Room, null)]);
        while (open.TryDequeue(out var step))
        {
            if (step.Door is not null && isGoal(step.Room))
                return step.Door;

            foreach (int side in Side.All)
            {
                if (step.Room.NextRoom[side]?.Get<Room>() is { } next && seen.Add(next))
                    open.Enqueue((next, step.Door ?? side));
            }
        }

        return null;
    }

    private float DistanceTo(Node thing) => Vec2.Distance(thing.Position, Feet);
}
