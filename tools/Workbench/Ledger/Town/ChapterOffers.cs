namespace Tessivar.Workbench;

/// <summary>Holds rows that are offered from their chapter on to it: each is offered at its row's chapter and not one chapter before.</summary>
internal static class ChapterOffers
{
    /// <param name="offeredAt">What the page offers once the story has reached a chapter.</param>
    /// <param name="offered">What an offer is, in the ledger's words ("on the shelves").</param>
    /// <param name="notOffered">What its absence is ("not on the shelves").</param>
    public static void Observe(ShownLedger ledger, string kind, string column, IReadOnlyList<(string Id, int Chapter)> rows,
        Func<int, HashSet<string>> offeredAt, string offered, string notOffered)
    {
        var at = rows.SelectMany(row => new[] { row.Chapter - 1, row.Chapter }).Where(chapter => chapter >= 1).Distinct()
            .ToDictionary(chapter => chapter, offeredAt);
        foreach (var (id, chapter) in rows)
        {
            ledger.Observe(kind, id, $"{offered} at chapter {chapter}", at.GetValueOrDefault(chapter)?.Contains(id) == true, column);
            if (chapter > 1)
                ledger.Observe(kind, id, $"{notOffered} at chapter {chapter - 1}", !at[chapter - 1].Contains(id), column);
        }
    }
}
