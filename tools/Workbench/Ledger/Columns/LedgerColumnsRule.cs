namespace Tessivar.Workbench;

/// <summary>Every numeric column of the content tables is one that the ledger compares or lists as unmeasured, without playing.</summary>
public sealed class LedgerColumnsRule : ContentRule
{
    public override void Check(Inspection content)
    {
        foreach (string problem in ColumnAccount.Of(Txt_Data.Editor_Data_Read()).Problems())
            content.Report("ledger columns", problem);
    }
}
