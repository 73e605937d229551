/*
 * Tests how a roll picks an entry from a list of thresholds, and how a tally counts those picks by
 * watching the dice between Before and After. The tallying dice must give the same numbers as the
 * plain source for a seed.
 */
namespace Tessivar.Tests;

public sealed class LedgerDrawTests
{
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(69, 1)]
    [InlineData(70, -1)]
    public void ARollTakesTheFirstEntryWhoseThresholdLiesAboveIt(int roll, int entry) =>
        Assert.Equal(entry, ThresholdShares.EntryOf([30, 70], roll));

    /// <summary>
    /// Thresholds need not rise: a roll of 0 is below neither 0 nor -1, so it falls through to 100,
    /// entry 2.
    /// </summary>
    [Fact]
    public void ThresholdsThatFallBackAreReadAsTheGameReadsThem() =>
        Assert.Equal([2, 2, 2], new[] { 0, 1, 99 }.Select(roll => ThresholdShares.EntryOf([0, -1, 100], roll)));

    [Fact]
    public void TheTallyingDiceRollAsTheSeedDoes()
    {
        var plain = new RandomSource(35);
        var tallied = new TallyDice(35);

        Assert.Equal(Enumerable.Range(0, 50).Select(_ => plain.Range(0, 100)), Enumerable.Range(0, 50).Select(_ => tallied.Range(0, 100)));
    }

    [Fact]
    public void ATallyReadsEachDrawsRollAndSetsApartADrawThatRolledOtherwise()
    {
        var dice = new TallyDice(7);
        var tally = new RollTally(dice, [30, 70], 100);
        List<int> rolls = [];
        for (int draw = 0; draw < 300; draw++)
        {
            tally.Before();
            rolls.Add(dice.Range(0, 100));
            dice.Range(0, 7);
            tally.After();
        }
        // Two rolls of 0 to 100 in one draw, then none: both count as draws but stay unread, hence
        // 302 and 2.
        tally.Before();
        dice.Range(0, 100);
        dice.Range(0, 100);
        tally.After();
        tally.Before();
        tally.After();

        Assert.Equal((rolls.Count(roll => roll < 30), rolls.Count(roll => roll is >= 30 and < 70), rolls.Count(roll => roll >= 70)),
            (tally[0], tally[1], tally.None));
        Assert.Equal((302, 2), (tally.Draws, tally.Unread));
    }
}
