/*
 * Starts the game core for the tests derived from it and enters a quiet run, with shortcuts to the
 * dungeon, start room and bag.
 */
using Tessivar.Services;

namespace Tessivar.Tests;

/// <summary>A test that starts in a dungeon's quiet start room.</summary>
public abstract class RunTest : GameTest
{
    /// <summary>
    /// The core starts late so that the fake phone is registered first.
    /// </summary>
    protected RunTest() : base(start: false)
    {
        Game.ProvideFakes = host => host.Provide<IPhonePlugin>(Phone);
        Game.StartCore();
        RunStart.Quiet(Game);
    }

    protected FakePhonePlugin Phone { get; } = new();

    protected static DungeonSystem Dungeon => RunStart.Dungeon;
    protected static Room StartRoom => DungeonStart.Rooms.Rooms[0];
    protected static List<MyDungeonItem> Bag => DungeonItem.Instance.DungeonItem_Info;
}
