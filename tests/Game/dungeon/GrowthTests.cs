/*
 * Checks the growth of a room layout on its own, without the dungeon scene. Grow builds a grid,
 * seeds the rules' random source and runs GrowLayout as a routine until it ends; AssertIsTree then
 * walks the result from the first room. The smaller tests take two steps of Growth apart: ClassOf
 * turns the surroundings of a cell into a class, and Draw turns a class and random numbers into
 * sides.
 */
namespace Tessivar.Tests;

public sealed class GrowthTests : GameTest
{
    [Fact]
    public void TwoThousandLayoutsAreWholeTreesInsideTheGrid()
    {
        // The budget leaves out the first room, so budgets of 3 to 13 give 4 to 14 rooms.
        for (int seed = 0; seed < 2000; seed++)
            AssertIsTree(Grow(seed, budget: 3 + seed % 11), rooms: 4 + seed % 11);
    }

    // From the middle of a grid this full, trees box themselves in and run along the side borders.
    [Fact]
    public void AGrowthThatStallsIsMadeAgain()
    {
        int regrown = 0;
        for (int seed = 0; seed < 150; seed++)
        {
            int made = 0;
            var rooms = Grow(seed, budget: 16, grid =>
            {
                (grid.StartX, grid.MaxX) = (2, 4);
                grid.DummyRoom = () =>
                {
                    made++;
                    return SharedRooms.Placeholder();
                };
            });
            AssertIsTree(rooms, rooms: 17);
            // Placeholders of a growth that was given up must be gone from the world, leaving only
            // the 17 of the final layout.
            Assert.Equal(17, World.All<Room_Dummy>().Count());
            regrown += made > 17 ? 1 : 0;
        }

        // At least one seed has to stall, or the test would prove nothing about making a layout
        // again.
        Assert.True(regrown > 0);
    }

    [Fact]
    public void ASideOutsideTheGridCostsNoBudget()
    {
        var rooms = Grow(seed: 1, budget: 1);
        rooms.CurrentRoom_Count = 1;
        // The first room has no cell to its left, so this spawn has nowhere to go and both counts
        // stay as they were.
        rooms.Rooms[0].RoomSpawn(rooms.DummyRoom, Side.Left);
        Assert.Equal((1, 2), (rooms.CurrentRoom_Count, rooms.Make_Room_Count));
    }

    /// <summary>
    /// Free sides alone do not settle the class: right and down are free both in LRUD with LU taken
    /// and in LRD with L taken, yet these give 9 and 2.
    /// </summary>
    [Theory]
    [InlineData("LRUD", "L", 14)]
    [InlineData("LRUD", "UD", 5)]
    [InlineData("LRUD", "RUD", 1)]
    [InlineData("LRUD", "LU", 9)]
    [InlineData("LRD", "D", null)]
    [InlineData("LRU", "U", 5)]
    [InlineData("LRD", "L", 2)]
    [InlineData("RUD", "R", 10)]
    public void TheNeighbourhoodGivesTheGrowthClass(string inBounds, string taken, int? expected)
    {
        static bool[] Sides(string letters) => [.. "LRUD".Select(letters.Contains)];
        Assert.Equal(expected, Growth.ClassOf(isStart: false, Sides(inBounds), Sides(taken)));
    }

    [Theory]
    [InlineData(11, new[] { 4, 5 }, new[] { Side.Up, Side.Right, Side.Left })]
    [InlineData(14, new[] { 4, 2 }, new[] { Side.Up, Side.Right, Side.Down })]
    [InlineData(5, new[] { 0 }, new[] { Side.Right })]
    [InlineData(7, new[] { 1 }, new[] { Side.Down, Side.Left })]
    [InlineData(3, new int[0], new[] { Side.Up })]
    [InlineData(16, new int[0], new int[0])]
    public void TheDrawsGiveTheSidesAndTheirOrder(int growthClass, int[] draws, int[] expected) =>
        Assert.Equal(expected, Growth.Draw(growthClass, new Dealt(new(draws))));

    private static void AssertIsTree(RoomManager manager, int rooms)
    {
        HashSet<Room> reached = [];
        int links = 0;
        void Walk(Room room)
        {
            if (!reached.Add(room))
                return;

            Assert.Same(room.Node, manager.CellAt(room.HorizontalNum, room.VerticalNum)?.RoomObject);
            foreach (int side in Side.Of(room.PassageType))
            {
                var next = room.NextRoom[side]!.Get<Room>();
                Assert.Same(room.Node, next.NextRoom[Side.Opposite(side)]);
                Assert.Equal(Side.Step(side), (next.HorizontalNum - room.HorizontalNum, next.VerticalNum - room.VerticalNum));
                links++;
                Walk(next);
            }
        }

        Walk(manager.Rooms[0]);
        // Each link is counted from both ends, so 4 rooms need 6; being connected with one link
        // fewer than rooms makes a tree.
        Assert.Equal((rooms, rooms, 2 * (rooms - 1)), (manager.Rooms.Count, reached.Count, links));
        Assert.Single(Side.Of(manager.Rooms[^1].PassageType));
    }

    private RoomManager Grow(int seed, int budget, Action<RoomManager>? arrange = null)
    {
        var rooms = LayoutGrid.Build();
        rooms.CurrentRoom_Count = rooms.Room_Count = budget;
        arrange?.Invoke(rooms);
        Game.Load(() => [rooms.Node]);

        // Seeded after the load, so that nothing drawn during it can shift the layout.
        Rng.Rules = new(seed);
        bool isGrown = false;
        IEnumerator<Wait> Growing()
        {
            yield return Wait.For(rooms.StartRoutine(rooms.GrowLayout()));
            isGrown = true;
        }

        rooms.StartRoutine(Growing());
        Game.Until(() => isGrown, "the layout");
        return rooms;
    }

    /// <summary>
    /// Deals the given numbers and ignores the range; a draw too many throws on the empty queue.
    /// </summary>
    private sealed class Dealt(Queue<int> draws) : RandomSource(0)
    {
        public override int Range(int min, int max) => draws.Dequeue();
    }
}
