namespace Tessivar.Workbench;

/// <summary>
/// Rolls that the ledger chooses: a spread is rolled at its middle, a chance (a roll from 0 to 1) comes out as <see cref="Chance"/>,
/// and a roll of whole numbers gives its top, so that no blow is critical, or the place <see cref="Whole"/> from its bottom.
/// </summary>
public sealed class LedgerDice() : RandomSource(seed: 0)
{
    /// <summary>What a roll from 0 to 1 gives: 1 lets nothing happen by chance.</summary>
    public float Chance { get; set; } = 1;

    /// <summary>Where a roll of whole numbers lands, counted from its bottom; none gives its top.</summary>
    public int? Whole { get; set; }

    public override int Range(int min, int max) => max <= min ? min : Whole is { } place ? Math.Clamp(min + place, min, max - 1) : max - 1;

    public override float Range(float min, float max) => (min, max) == (0, 1) ? Chance : (min + max) / 2;
}
