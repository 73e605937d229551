/*
 * Draws a rune's frame, icon and name once, on its first frame, and its count whenever Info_Rune
 * asks. Info_Rune fills in Unique_Id, Sprite and Color right after creating the fragment; this
 * must happen before that first frame, because DisPlayRune reads all three.
 */
namespace Tessivar.Game;

/// <summary>One rune of the rune tab, with how many of it the hero holds.</summary>
public sealed class RuneFragment : Component
{
    public Image BoxImage { get; set; } = null!;
    public Image RuneImage { get; set; } = null!;
    public Node CountImage { get; set; } = null!;
    public Node AlpaImage { get; set; } = null!;

    /// <summary>The frames, in the order of <see cref="RuneEffects.Colors"/>.</summary>
    public Sprite[] SquareSprite { get; set; } = [];

    public Label Name { get; set; } = null!;
    public Label Count { get; set; } = null!;
    public int Idx { get; set; }
    public string Unique_Id { get; set; } = "";
    public string Sprite { get; set; } = "";
    public string Color { get; set; } = "";

    public void DisPlayRune()
    {
        // IndexOf gives -1 for an unknown colour, which leaves the frame as it was. SquareSprite
        // needs an entry for every colour, or the index runs past its end.
        if (RuneEffects.Colors.IndexOf(Color) is >= 0 and var frame)
            BoxImage.Sprite = SquareSprite[frame];
        if (Txt_Data.Instance.Rune.ById(Unique_Id) is not { } row)
            return;

        RuneImage.Sprite = GameManager.Instance.ArtifactAtlas.Find(Sprite);
        Name.Write(row.Name);
    }

    public void DisPlayRuneCount()
    {
        float count = StatBonus.Rune[Unique_Id];
        Count.Text = "x " + Numerals.Whole(count);
        // CountImage and AlpaImage exclude each other: a count of exactly 0 shows the second,
        // anything else the first.
        CountImage.Active = count != 0;
        AlpaImage.Active = count == 0;
    }

    public void DisPlayRuneExplan() =>
        GameManager.Instance.UI_Game?.PopUpExplain("Rune", Idx, Sprite, timeScale: 0, closeButton: true, timeReset: false);

    protected override void OnFirstFrame() => DisPlayRune();
}
