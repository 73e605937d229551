namespace Tessivar.Workbench;

/// <summary>
/// Rolls that the ledger chooses: a spread is rolled at its middle, a chance (a roll from 0 to 1) comes out as <see cref="Chance"/>,
/// and a roll of whole numbers gives its top, so that no blow is critical.
/// </summary>
public sealed class LedgerDice() : RandomSource(seed: 0)
{
    /// <summary>What a roll from 0 to 1 gives: 1 lets nothing happen by chance.</summary>
    public float Chance { get; set; } = 1;

    public override int Range(int min, int max) => max > min ? max - 1 : min;

    public override float Range(float min, float max) => (min, max) == (0, 1) ? Chance : (min + max) / 2;
}
