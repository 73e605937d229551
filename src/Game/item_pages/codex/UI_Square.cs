/*
 * Holds one codex cell's pictures and caption, and opens the explanation that fits its Kind when
 * tapped. Info_Collection sets Kind and Number as it fills the cell. Mines and monsters go to the
 * codex's own popups, while jewels, runes and artifacts go to the game UI's with a sprite name
 * from their table.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>One entry of the codex, which explains itself when it is tapped.</summary>
public sealed class UI_Square : Component
{
    public const string Mine = "Mine";
    public const string Monster = "Monster";
    public const string Jewel = "Material";
    public const string Rune = "Rune";
    public const string Artifact = "Artifact";

    public Button SquareButton { get; set; } = null!;
    public Image FrameImage { get; set; } = null!;
    public Image ObjectImage { get; set; } = null!;
    public Image RibbonImage { get; set; } = null!;
    public Label SquareText { get; set; } = null!;

    /// <summary>The cell's position among those of its kind, which is also that of its table row.</summary>
    public int Number { get; set; }

    public string Kind { get; set; } = "";

    public Box ObjectTransfrom => ObjectImage.Box;
    public Box RibbonTransfrom => RibbonImage.Box;

    private static Info_Collection? Info_Collection => Hub.TownSystem?.Info_Collection;

    /// <summary>
    /// Number must be a valid row of the table that Kind selects. Null for a mine, a monster or a
    /// cell not yet filled.
    /// </summary>
    private string? SpriteName => Kind switch
    {
        Jewel => Tables.Material[Number].Sprite,
        Rune => Tables.Rune[Number].Sprite,
        Artifact => Tables.Artifact[Number].Sprite,
        _ => null,
    };

    /// <summary>
    /// A cell whose Kind is still empty has no sprite name, so its tap does nothing.
    /// </summary>
    public void PopUpExplain()
    {
        if (Kind == Mine)
            Info_Collection?.PopUpExplain_Mine(Number);
        else if (Kind == Monster)
            Info_Collection?.PopUpExplain_Monster(Number);
        else if (SpriteName is { } sprite)
            Hub.UI_Game?.PopUpExplain(Kind, Number, sprite, timeScale: 1, closeButton: true, timeReset: true);
    }
}
