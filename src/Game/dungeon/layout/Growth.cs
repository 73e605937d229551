namespace Tessivar.Game;

/// <summary>How a placeholder chooses the sides it grows to. A growth class is the passage code of the sides it may choose among.</summary>
public static class Growth
{
    private const string Letters = "LRUD";

    // The first that fits holds.
    private static readonly Rule[] Rules =
    [
        new(1, Free: "L", Taken: "RUD", at => at.CanGo("L")),
        new(1, Free: "L", Taken: "R", at => at.CanGo("L") && !at.CanGo("UD")),
        new(2, Free: "", Taken: "", at => at.IsStart),
        new(2, Free: "R", Taken: "LUD", at => at.CanGo("R")),
        new(2, Free: "R", Taken: "L", at => at.CanGo("R") && !at.CanGo("UD")),
        new(3, Free: "U", Taken: "LRD", at => at.CanGo("U")),
        new(3, Free: "U", Taken: "D", at => at.CanGo("U") && !at.CanGo("LR")),
        new(4, Free: "D", Taken: "LRU", at => at.CanGo("D")),
        new(4, Free: "D", Taken: "U", at => at.CanGo("D") && !at.CanGo("LR")),
        new(5, Free: "LR", Taken: "UD", at => at.CanGo("UD")),
        new(5, Free: "LR", Taken: "", at => at.CanGo("LRU") && !at.CanGo("D")),
        new(6, Free: "LU", Taken: "RD", at => at.CanGo("LU")),
        new(7, Free: "LD", Taken: "RU", at => at.CanGo("LD")),
        new(8, Free: "RU", Taken: "LD", at => at.CanGo("RU")),
        new(9, Free: "RD", Taken: "LU", at => at.CanGo("RD")),
        new(10, Free: "UD", Taken: "LR", at => at.CanGo("UD")),
        new(10, Free: "UD", Taken: "", at => at.CanGo("UD") && !at.CanGo("LR")),
        new(11, Free: "LRU", Taken: "D", at => at.CanGo("LRU")),
        new(12, Free: "LRD", Taken: "U", at => at.CanGo("LRD")),
        new(13, Free: "LUD", Taken: "R", at => at.CanGo("LUD")),
        new(14, Free: "RUD", Taken: "L", at => at.CanGo("RUD")),
    ];

    // By class, the equally likely sets of sides.
    private static readonly string[][] Choices =
    [
        [""], ["L"], ["R"], ["U"], ["D"],
        ["R", "LR"], ["LU"], ["LD"], ["R", "RU"], ["R", "RD"], ["UD"],
        ["R", "LR", "LU", "RU", "LRU"], ["R", "LR", "LD", "RD", "LRD"], ["LU", "LD", "UD", "LUD"], ["R", "RU", "RD", "UD", "RUD"], ["R"],
    ];

    /// <param name="inBounds">By side, whether the grid goes on there.</param>
    /// <param name="taken">By side, whether a room stands there.</param>
    public static int? ClassOf(bool isStart, bool[] inBounds, bool[] taken) => Array.Find(Rules, rule =>
        rule.Stands(new(isStart, inBounds))
        && !SidesOf(rule.Free).Any(side => taken[side])
        && SidesOf(rule.Taken).All(side => taken[side]))?.Class;

    /// <summary>Draws the sides to grow to, in the order in which they get what is left of the budget.</summary>
    public static IEnumerable<int> Draw(int growthClass, RandomSource dice)
    {
        string sides = OneOf(Choices.ElementAtOrDefault(growthClass) ?? Choices[0], dice);
        return SidesOf(OneOf([.. Orders(sides)], dice));
    }

    private static string OneOf(string[] options, RandomSource dice) => options is [var only] ? only : dice.Pick(options);

    private static IEnumerable<string> Orders(string sides) =>
        sides.Length < 2 ? [sides] : sides.SelectMany((first, i) => Orders(sides.Remove(i, 1)).Select(rest => first + rest));

    private static IEnumerable<int> SidesOf(string letters) => letters.Select(letter => Letters.IndexOf(letter));

    private sealed record Rule(int Class, string Free, string Taken, Func<Place, bool> Stands);

    private sealed record Place(bool IsStart, bool[] InBounds)
    {
        public bool CanGo(string sides) => SidesOf(sides).All(side => InBounds[side]);
    }
}
