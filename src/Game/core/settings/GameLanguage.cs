namespace Tessivar.Game;

/// <summary>A language of the game: the name that the settings know it by, its own name for itself, and its fonts.</summary>
public sealed record GameLanguage(string Name, string OwnName, FontSet Fonts)
{
    /// <summary>By the value of the language option.</summary>
    public static IReadOnlyList<GameLanguage> All { get; } =
    [
        new("Korean", "한국어", FontSet.Korean),
        new("English", "English", FontSet.English),
        new("Chinese", "中文", FontSet.Chinese),
        new("Japanese", "日本語", FontSet.Japanese),
    ];

    /// <summary>The option's value for a name; English for a name that is none of the four.</summary>
    public static int ValueOf(string name) =>
        All.Index().Where(entry => entry.Item.Name == name).Select(entry => entry.Index).FirstOrDefault(Language_Data.English);
}
