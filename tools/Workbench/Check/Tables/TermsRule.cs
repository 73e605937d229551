namespace Tessivar.Workbench;

/// <summary>One thing has one name in each language, so that a card and the page that it refers to agree.</summary>
public sealed class TermsRule : TableRule
{
    /// <summary>
    /// Each term's name in the four languages and the names that stray from it: some only where the English names the term,
    /// since they are another thing's name, and some anywhere.
    /// </summary>
    private static readonly Term[] Terms =
    [
        new("artifact", ["아티팩트", "神器", "アーティファクト"], Strays: ["유물", "遗物", "遺物"]),
        new("relic", ["유물", "遗物", "遺物"], Strays: ["아티팩트", "神器", "アーティファクト"]),
        new("max health", ["최대 체력", "最大生命", "最大HP"], Strays: [], StraysAnywhere: ["full health", "生命上限", "最大体力"]),
        new("stamina", ["기력", "耐力", "スタミナ"], Strays: ["体力"], StraysAnywhere: ["스태미나"]),

        // On the desktop a finger is the mouse: the hints click, as the tutorial does.
        new("click", ["클릭", "点击", "クリック"], Strays: ["押して"], StraysAnywhere: ["tap ", "tapping"]),

        new("dungeon", ["던전", "地下城", "ダンジョン"], Strays: [], StraysAnywhere: ["地牢"]),

        // A key's name stands apart from the Chinese around it, as on the title.
        new("Enter", ["Enter", "按 Enter", "Enter"], Strays: [], StraysAnywhere: ["按Enter"]),

        // In Japanese 体力 is Vitality's name, so health is HP.
        new("health", ["체력", "生命", "HP"], Strays: ["体力"]) { Unless = "vitality" },
    ];

    protected override void CheckTables()
    {
        var language = Tables.Language;
        for (int id = 0; id < language.En.Count; id++)
        {
            string[] texts = [language.Kr[id], language.En[id], language.Cn[id], language.Jp[id]];
            foreach (var term in Terms)
                Check(id, texts, term);
        }
    }

    private void Check(int id, string[] texts, Term term)
    {
        bool named = texts[1].Contains(term.English, StringComparison.OrdinalIgnoreCase)
            && !(term.Unless is { } other && texts[1].Contains(other, StringComparison.OrdinalIgnoreCase));
        var strays = named ? term.StraysAnywhere.Concat(term.Strays) : term.StraysAnywhere;
        foreach (string stray in strays.Where(stray => texts.Any(text => text.Contains(stray, StringComparison.OrdinalIgnoreCase))))
            Content.Report($"Talk_Data, text {id}", $"it calls the {term.English} \"{stray}\"; name it as the others do: {string.Join(", ", term.Names)}");
    }

    /// <param name="Names">In Korean, Chinese and Japanese; the English is <paramref name="English"/>.</param>
    private sealed record Term(string English, string[] Names, string[] Strays, string[]? StraysAnywhere = null)
    {
        public string[] StraysAnywhere { get; } = StraysAnywhere ?? [];

        /// <summary>A term whose name in English makes the strays another thing's name, when both stand in a text.</summary>
        public string? Unless { get; init; }
    }
}
