namespace Tessivar.Content;

/// <summary>The free space around the foot of a map's cell, in units.</summary>
/// <param name="Left">To the rock on the left, as <paramref name="Right"/> and <paramref name="Above"/> are on their sides.</param>
/// <param name="Below">To the floor or platform below; 0 for a thing that stands.</param>
/// <param name="FloorLeft">How far that floor can be walked to the left, as <paramref name="FloorRight"/> is to the right.</param>
public readonly record struct Surroundings(float Left, float Right, float Above, float Below, float FloorLeft, float FloorRight)
{
    /// <summary>What a monster assumes that is summoned, not placed.</summary>
    public static readonly Surroundings OpenFloor = new(Left: 3, Right: 2, Above: 6, Below: 0, FloorLeft: 2, FloorRight: 2);

    public static Surroundings Of(RoomMap map, (int X, int Y) cell)
    {
        int drop = map.Gap(cell, -1, map.IsFloor);
        int floor = cell.Y - drop;
        bool IsOpen(int x) => !map.IsRock(x, cell.Y);
        bool IsWalkable(int x) => !map.IsRock(x, floor) && map.IsFloor(x, floor - 1);
        float Reach(int side, Func<int, bool> goesOn) =>
            (Enumerable.Range(1, map.Right - map.Left).TakeWhile(step => goesOn(cell.X + step * side)).Count() + 0.5f) * RoomMap.Tile.X;

        return new(Reach(-1, IsOpen), Reach(1, IsOpen), (map.Gap(cell, 1, map.IsRock) + 1) * RoomMap.Tile.Y, drop * RoomMap.Tile.Y,
            Reach(-1, IsWalkable), Reach(1, IsWalkable));
    }
}
