namespace Tessivar.Workbench;

/// <summary>The rules' dice with the next rolls of one range set beforehand, so that a shown chance can be held to its threshold.</summary>
public sealed class LoadedDice(RandomSource fair, int bound, IEnumerable<int> rolls) : RandomSource(0)
{
    private const int Hundred = 100;

    private readonly Queue<int> next = new(rolls);

    public RandomSource Fair => fair;

    /// <summary>Loads the next roll of 0 to 99, and leaves every other roll to the seed.</summary>
    public static Action Rolling(Driver game, int roll) => Rolling(game, Hundred, [roll]);

    /// <summary>Loads the next rolls of 0 to <paramref name="bound"/> less one, in order, and leaves every other roll to the seed.</summary>
    public static Action Rolling(Driver game, int bound, IReadOnlyList<int> rolls) => () =>
    {
        game.Help("the next rolls are set, to hold a shown chance to the one that the game uses", rolls.Count, "rolls");
        Rng.Rules = new LoadedDice(Rng.Rules, bound, rolls);
    };

    /// <summary>Puts the fair dice back, and fails if a loaded roll was never made.</summary>
    public static void Unload(Driver game)
    {
        if (Rng.Rules is not LoadedDice dice)
            return;
        Rng.Rules = dice.Fair;
        game.Expect(dice.next.Count == 0, $"the game to roll the chance that it shows, but {dice.next.Count} set rolls were left");
    }

    public override int Range(int min, int max) =>
        (min, max) == (0, bound) && next.TryDequeue(out int loaded) ? loaded : fair.Range(min, max);

    public override float Range(float min, float max) => fair.Range(min, max);
}
