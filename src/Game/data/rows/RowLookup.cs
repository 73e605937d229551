namespace Tessivar.Game;

/// <summary>Finds the rows of a design table.</summary>
public static class RowLookup
{
    /// <summary>The first row with this key, or null.</summary>
    public static T? ById<T>(this List<T> table, string uniqueId) where T : class, IKeyedRow
    {
        foreach (T row in table)
        {
            if (row.Unique_Id == uniqueId)
                return row;
        }

        return null;
    }
}
