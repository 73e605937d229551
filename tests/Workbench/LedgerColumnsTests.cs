/*
 * Tests which table columns count as numeric, and the account that holds each such column to be
 * either compared by a ledger section or listed with a reason. The account is tried on made-up
 * columns first, then on the game's own tables, where a new numeric column that is neither
 * compared nor listed fails the last test.
 */
namespace Tessivar.Tests;

public sealed class LedgerColumnsTests : GameTest
{
    [Fact]
    public void TheNumericColumnsAreNamedByHeaderWithoutTextIdsAndTheNamedValuesCountEach()
    {
        var tables = Txt_Data.Editor_Data_Read();
        var columns = TableColumns.All(tables);

        Assert.Superset(new HashSet<string> { "Monster_Data.Hp", "Boss_Data.MaxHp", "Area_Data.Clear_Exp", "Exp_Data.Need_EXP",
            "Monster_Data.Material_Chance", "Basic_Data.Coefficient_Str" }, columns.ToHashSet());
        Assert.DoesNotContain("Monster_Data.MaxHp", columns);
        Assert.DoesNotContain("Monster_Data.Name", columns);
        Assert.DoesNotContain("Monster_Data.Idx", columns);
        Assert.DoesNotContain("Area_Data.StageName", columns);
        Assert.DoesNotContain("Basic_Data.Value", columns);
        Assert.Equal(columns.Count, columns.Distinct().Count());

        // One text that is no number is enough to drop the whole column. The column goes by its
        // header, Need_EXP, not by the property's spelling.
        tables.Exp[0] = tables.Exp[0] with { Need_Exp = "many" };
        Assert.DoesNotContain("Exp_Data.Need_EXP", TableColumns.All(tables));
    }

    [Fact]
    public void EveryColumnIsComparedOrListedOnceAndEveryNameIsAColumn()
    {
        // T.Compared and T.Listed are each accounted for once and raise nothing; the other four
        // names give one problem each, in the order asserted.
        var account = new ColumnAccount(["T.Compared", "T.Listed", "T.Both", "T.Neither"], [new Declaring("T.Compared", "T.Both", "T.Gone")],
            new Dictionary<string, string> { ["T.Listed"] = "a reason", ["T.Both"] = "a reason", ["T.Stale"] = "a reason" });

        Assert.Equal(
        [
            "Declaring declares the column T.Gone, which no table has as a numeric column",
            "Unmeasured lists the column T.Stale, which no table has as a numeric column",
            "the column T.Both is compared by Declaring and listed in Unmeasured as well",
            "the column T.Neither is compared by no ledger section and not listed in Unmeasured",
        ], account.Problems());
    }

    [Fact]
    public void TheLedgerAsItStandsAccountsForEveryColumn() =>
        Assert.Empty(ColumnAccount.Of(Txt_Data.Editor_Data_Read()).Problems());

    private sealed class Declaring(params string[] columns) : LedgerSection
    {
        public override IReadOnlyList<string> Columns => columns;

        public override void Fill(Driver game, ShownLedger ledger)
        {
        }
    }
}
