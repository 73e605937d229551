namespace Tessivar.Game;

/// <summary>Every text of the game in the four languages; a text id is a position in each list.</summary>
public sealed class Language_Data
{
    public const int Korean = 0;
    public const int English = 1;
    public const int Chinese = 2;
    public const int Japanese = 3;

    /// <summary>The text table's column for each value of the language option.</summary>
    public static IReadOnlyList<string> Columns { get; } = ["kr", "en", "cn", "jp"];

    public List<string> Kr { get; } = [];
    public List<string> En { get; } = [];
    public List<string> Cn { get; } = [];
    public List<string> Jp { get; } = [];

    /// <summary>The texts for a value of the language option, or null when it names no language.</summary>
    public List<string>? In(int language) => language switch
    {
        Korean => Kr,
        English => En,
        Chinese => Cn,
        Japanese => Jp,
        _ => null,
    };
}
