namespace Tessivar.Game;

/// <summary>
/// Announces each credit and charge that the records are asked for, by currency or table row, before any floor or cap:
/// a charge of more than is held shows here in full, though the record stops at what there is.
/// </summary>
public static class Ledger
{
    /// <summary>The id of a currency or of a table row, and the change asked for (negative for a charge).</summary>
    public static event Action<string, float>? Entered;

    /// <summary>Every record was replaced by a copy, such as the cloud's, so that what was held before counts no more.</summary>
    public static event Action? Restored;

    public static void Restore() => Restored?.Invoke();

    public static void Credit(string id, float count) => Entered?.Invoke(id, count);

    public static void Charge(string id, float count) => Entered?.Invoke(id, -count);
}
