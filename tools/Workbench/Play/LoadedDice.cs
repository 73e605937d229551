namespace Tessivar.Workbench;

/// <summary>The rules' dice with the next roll of a hundred set beforehand, so that a shown chance can be held to its threshold.</summary>
public sealed class LoadedDice(RandomSource fair, int roll) : RandomSource(0)
{
    private const int Hundred = 100;

    private int? next = roll;

    public RandomSource Fair => fair;

    /// <summary>Loads the next roll of 0 to 99, and leaves every other roll to the seed.</summary>
    public static Action Rolling(Driver game, int roll) => () =>
    {
        game.Help("the next roll of a hundred is set, to hold a shown chance to the one that the game uses");
        Rng.Rules = new LoadedDice(Rng.Rules, roll);
    };

    /// <summary>Puts the fair dice back, and fails if the loaded roll was never made.</summary>
    public static void Unload(Driver game)
    {
        if (Rng.Rules is not LoadedDice dice)
            return;
        Rng.Rules = dice.Fair;
        game.Expect(dice.next is null, "the game to roll the chance that it shows");
    }

    public override int Range(int min, int max)
    {
        if ((min, max, next) is (0, Hundred, { } loaded))
        {
            next = null;
            return loaded;
        }
        return fair.Range(min, max);
    }

    public override float Range(float min, float max) => fair.Range(min, max);
}
