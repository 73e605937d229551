namespace Tessivar.Workbench;

/// <summary>What an action asks the records to take of a currency, in full, though a balance stops at nothing.</summary>
public static class Charges
{
    public static float Of(string currency, Action act)
    {
        float asked = 0;
        void Note(string id, float change) => asked -= id == currency && change < 0 ? change : 0;
        Ledger.Entered += Note;
        try
        {
            act();
        }
        finally
        {
            Ledger.Entered -= Note;
        }
        return asked;
    }
}
