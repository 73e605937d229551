namespace Tessivar.Game;

/// <summary>Fills the numbered labels of the tutorial, the town and the dungeon. An empty list is left alone.</summary>
public sealed class Translate_Text : LabelFiller
{
    /// <summary>What the town's list holds unless it is empty. The last is the caption of the top-up page's button.</summary>
    public const int TownLabels = 32;

    private const int TutorialCaption = 299;
    private const int DungeonCaption = 3;

    // Entries 21 to 26 and 31 are written by their pages.
    private static readonly (Range Entries, int Text)[] TownCaptions =
    [
        (0..3, 139), (3..6, 363), (6..7, 247), (7..8, 248), (8..9, 249), (9..10, 189), (10..12, 328), (12..13, 456),
        (13..14, 455), (14..15, 3), (15..16, 458), (16..17, 459), (17..18, 466), (18..19, 465), (19..20, 340), (20..21, 172),
        (27..28, 616), (28..31, 668),
    ];

    /// <summary>The one that was created last.</summary>
    public static Translate_Text Instance => Singleton<Translate_Text>.Instance;

    public List<Label> Tutorial_Text_List { get; set; } = [];
    public List<Label> Town_Text_List { get; set; } = [];
    public List<Label> Dungeon_Text_List { get; set; } = [];

    public void Set_To_Translate_Text()
    {
        TextInput(Tutorial_Text_List.Take(1), TutorialCaption);
        foreach (var (entries, text) in TownCaptions)
            TextInput_public(Town_Text_List.Take(entries), text);
        TextInput(Dungeon_Text_List.Take(1), DungeonCaption);
    }

    protected override void OnCreate() => Singleton<Translate_Text>.Current = this;

    protected override void OnFirstFrame() => Set_To_Translate_Text();
}
