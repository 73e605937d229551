namespace Tessivar.Game;

/// <summary>The four directions as links, doors and marks are indexed by them, and the passage codes that name sets of them.</summary>
public static class Side
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Up = 2;
    public const int Down = 3;
    public const int Count = 4;

    /// <summary>The passage code of a final boss's room, which has no links.</summary>
    public const int SoleRoomCode = 16;

    // By passage code.
    private static readonly int[][] Sets =
    [
        [], [Left], [Right], [Up], [Down],
        [Left, Right], [Left, Up], [Left, Down], [Right, Up], [Right, Down], [Up, Down],
        [Left, Right, Up], [Left, Right, Down], [Left, Up, Down], [Right, Up, Down], [Left, Right, Up, Down],
    ];

    public static IEnumerable<int> All => Sets[^1];

    public static int Opposite(int side) => side ^ 1;

    public static bool IsHorizontal(int side) => side < Up;

    public static (int X, int Y) Step(int side) => side switch
    {
        Left => (-1, 0),
        Right => (1, 0),
        Up => (0, 1),
        _ => (0, -1),
    };

    /// <summary>The sides of a passage code, in rising order; none for a code that names no set.</summary>
    public static int[] Of(int code) => Sets.ElementAtOrDefault(code) ?? [];

    /// <param name="sides">In rising order.</param>
    public static int CodeOf(IEnumerable<int> sides) => Array.FindIndex(Sets, sides.SequenceEqual);
}
