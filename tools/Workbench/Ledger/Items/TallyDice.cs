namespace Tessivar.Workbench;

/// <summary>
/// The game's own dice, seeded, keeping every whole roll that they give, so that a count of draws can be held to the rolls that
/// decided them: how many of a draw's rolls fell below a row's threshold is the count that the row's chance gives, exactly.
/// </summary>
public sealed class TallyDice(int seed) : RandomSource(seed)
{
    private readonly List<(int Min, int Max, int Roll)> rolls = [];

    /// <summary>The whole rolls given since the last <see cref="Take"/>, in order.</summary>
    public IReadOnlyList<(int Min, int Max, int Roll)> Rolls => rolls;

    public override int Range(int min, int max)
    {
        int roll = base.Range(min, max);
        rolls.Add((min, max, roll));
        return roll;
    }

    /// <summary>Every whole roll given since the last call, in order, which forgets them all.</summary>
    public List<(int Min, int Max, int Roll)> TakeAll()
    {
        List<(int Min, int Max, int Roll)> taken = [.. rolls];
        rolls.Clear();
        return taken;
    }

    /// <summary>The rolls from <paramref name="min"/> to below <paramref name="max"/> given since the last call, which forgets them all.</summary>
    public List<int> Take(int min, int max)
    {
        List<int> taken = [.. rolls.Where(roll => roll.Min == min && roll.Max == max).Select(roll => roll.Roll)];
        rolls.Clear();
        return taken;
    }
}
