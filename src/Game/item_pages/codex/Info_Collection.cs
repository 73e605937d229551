/*
 * Makes the codex's cells once, then fills those of jewels, runes and artifacts from their tables
 * each time the codex is switched on. Initialize counts sprites or table rows, AddList makes that
 * many cells under each parent in InfoSlot, and DisplayAll pairs the cells with the rows by
 * position. Each display method goes through Fill, which gives a cell its common look and the Kind
 * and Number that its tap relies on. The same Fill and Decorate serve the mine and monster cells.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The codex of jewels, runes and artifacts. It must stay hidden until <see cref="Initialize"/> has made its cells.</summary>
public sealed partial class Info_Collection : Info_All
{
    // Places in FrameSprite.
    private const int JewelFrame = 2;
    private const int RuneFrame = 3;
    private const int ArtifactFrame = 4;

    private const float TabX = 359;
    private const float SelectedTabX = 350;

    private static readonly Vec2 PictureSize = new(80, 80);
    private static readonly Vec2 JewelSize = new(105, 105);
    private static readonly Rect Ribbon = Rect.Around(new(73, 79.5f), new(21, 18));

    public Label MeneralText { get; set; } = null!;
    public Label RuneText { get; set; } = null!;
    public Label ArtifactText { get; set; } = null!;

    /// <summary>The parents of the mines', monsters', jewels', runes' and artifacts' cells.</summary>
    public List<Node> InfoSlot { get; set; } = [];

    public Template Square { get; set; } = null!;
    public Sprite? VoidSprite { get; set; }

    /// <summary>The ordinary ribbon, then the boss's.</summary>
    public List<Sprite> RibbonSprite { get; set; } = [];

    /// <summary>For a monster, the boss, a jewel, a rune, an artifact and a locked monster.</summary>
    public List<Sprite> FrameSprite { get; set; } = [];

    public List<UI_Square> JewelList { get; private set; } = [];
    public List<UI_Square> RuneList { get; private set; } = [];
    public List<UI_Square> ArtifactList { get; private set; } = [];

    /// <summary>
    /// The lists must exist before DisplayAll, which walks them. Call this once: AddList only adds,
    /// so a second call would leave the earlier cells under their parents, outside the lists.
    /// </summary>
    public void Initialize()
    {
        WriteAll((MeneralText, Texts.JewelTab), (RuneText, Texts.RunesTab), (ArtifactText, Texts.ArtifactsTab));
        MineList = AddList(InfoSlot[0], MineSprite_On.Count);
        MonsterList = AddList(InfoSlot[1], MonsterSprite.Count);
        JewelList = AddList(InfoSlot[2], Tables.Material.Count(row => row.Category == ItemCategory.Jewel));
        RuneList = AddList(InfoSlot[3], Tables.Rune.Count);
        ArtifactList = AddList(InfoSlot[4], Tables.Artifact.Count);
        DisplayAll();
    }

    /// <summary>The selected tab also slides out towards its page.</summary>
    public override void DisPlay_Info(int Num)
    {
        for (int tab = 0; tab < InfoMenu.Length; tab++)
        {
            ShowTab(tab, selected: tab == Num);
            // Only X changes, from 359 to 350 for the selected tab; each tab keeps its own height.
            TabTransform[tab].AnchoredPosition = new(tab == Num ? SelectedTabX : TabX, TabTransform[tab].AnchoredPosition.Y);
        }
    }

    /// <summary>The material table lists its jewels first.</summary>
    public void DisplayJewel()
    {
        // JewelList has as many cells as the table has jewels, so Zip stops before the other
        // materials. A row of another category among the first ones would take a jewel's cell and
        // push the last jewel out.
        foreach (var (i, (cell, row)) in JewelList.Zip(Tables.Material).Index())
        {
            // Fill comes first because it sets the 80 by 80 size and the ordinary ribbon, which
            // the next line replaces for jewels.
            Fill(cell, UI_Square.Jewel, i, FrameSprite[JewelFrame], ItemPicture(row.Sprite), row.Name);
            (cell.ObjectTransfrom.Size, cell.RibbonImage.Sprite) = (JewelSize, VoidSprite);
        }
    }

    public void DisplayRune()
    {
        // Captions run on from FirstCodexRune by position, not from the row, so the rune table and
        // those texts must keep the same order.
        foreach (var (i, (cell, row)) in RuneList.Zip(Tables.Rune).Index())
            Fill(cell, UI_Square.Rune, i, FrameSprite[RuneFrame], Hub.ArtifactAtlas.Find(row.Sprite), Texts.FirstCodexRune + i);
    }

    public void DisplayArtifact()
    {
        foreach (var (i, (cell, row)) in ArtifactList.Zip(Tables.Artifact).Index())
            Fill(cell, UI_Square.Artifact, i, FrameSprite[ArtifactFrame], Hub.ArtifactAtlas.Find(row.Sprite), row.Name);
    }

    protected override void OnSwitchOn() => DisplayAll();

    private static void Decorate(UI_Square cell, Sprite ribbon, Rect place) =>
        (cell.RibbonImage.Sprite, cell.RibbonTransfrom.Size, cell.RibbonTransfrom.AnchoredPosition) = (ribbon, place.Size, place.Center);

    /// <summary>
    /// The list is built at once, so each cell is made a single time; a lazy query would add new
    /// cells whenever it was read.
    /// </summary>
    private List<UI_Square> AddList(Node parent, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => parent.Add(Square()).Get<UI_Square>())];

    private void DisplayAll()
    {
        DisplayJewel();
        DisplayRune();
        DisplayArtifact();
    }

    /// <summary>
    /// Resets every property that the callers override, so a refill starts from the same state. The
    /// caption is a text number, not the text itself.
    /// </summary>
    private void Fill(UI_Square cell, string kind, int number, Sprite frame, Sprite? picture, int caption)
    {
        (cell.Kind, cell.Number, cell.SquareButton.Interactable) = (kind, number, true);
        cell.Node.Name = $"{(kind == UI_Square.Jewel ? ItemCategory.Jewel : kind)}Square({Numerals.Of(number)})";
        (cell.FrameImage.Sprite, cell.ObjectImage.Sprite, cell.ObjectTransfrom.Size) = (frame, picture, PictureSize);
        cell.SquareText.Write(caption);
        Decorate(cell, RibbonSprite[0], Ribbon);
    }
}
