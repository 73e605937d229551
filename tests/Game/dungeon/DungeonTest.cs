/*
 * Gives dungeon tests shorthands for the live managers and the hero, a hall map, and helpers that
 * change the shared state.
 */
namespace Tessivar.Tests;

/// <summary>A test in the real dungeon scene.</summary>
public abstract class DungeonTest : GameTest
{
    /// <summary>
    /// RoomTests breaks this map sign by sign and expects faults at given lines and columns, so a
    /// change here must keep them in step.
    /// </summary>
    protected const string Hall = """
        ##################
        #................#
        #................#
        #................#
        #................#
        #................#
        #................#
        #..~~~......+....#
        #................#
        <...v..^.......1.>
        ##################
        """;

    protected static RoomManager Rooms => DungeonStart.Rooms;
    protected static DungeonSystem Dungeon => Hub.DungeonSystem!;
    protected static Player Miner => Hub.Player!;

    protected static Node SlimeHall() => new RoomBuilder("Hall", Hall, Chapters.Mine).Build(Room_Type.Normal);

    protected static void KillEnemies()
    {
        // The list is copied first, as a death may take an enemy out of EnemyList during the loop.
        foreach (var enemy in Miner.EnemyList.Select(node => node.Get<Enemy>()).ToList())
        {
            enemy.Hp = 0;
            enemy.DieCheck(StageEnd: false);
        }
    }

    /// <summary>
    /// Call this before entering a dungeon, since the layout is drawn then.
    /// </summary>
    protected static void SetRoomChances(int percent)
    {
        var basic = FixedData.Instance.Basic_value;
        basic.Room_Challenge = basic.Room_MiniGame = basic.Room_Sacrifice = basic.Room_Tammy = basic.Room_Library = percent;
    }
}
