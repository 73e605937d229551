/*
 * Fills the codex's mine and monster cells and opens the popups of mines, monsters and jewels.
 * Initialize makes one cell for each sprite in MineSprite_On and MonsterSprite, so with empty
 * lists the loops here do nothing. A tapped mine or monster cell passes its Number to the popup
 * method of its kind. The monster popup copies its pictures and name from the cell, so
 * DisplayMonster must have filled the cells first, while its figures come from the tables.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

// The codex can also list mines and monsters, with popups of its own. A scene that gives it no pictures for them leaves all this out.
public sealed partial class Info_Collection
{
    private const int BossCell = 5;
    private const int MonsterFrame = 0;
    private const int BossFrame = 1;
    private const float BossPictureShare = 0.375f;

    private const int FirstMineName = 500;
    private const int FirstMonsterName = 1800;
    private const int BossName = 2000;

    private static readonly Rect BossRibbon = Rect.Around(new(67.5f, 56), new(57, 66));
    private static readonly string[] MonsterCaptions = ["Hp             ", "경험치         ", "공격력         ", "방어력         "];

    /// <summary>One for each mine; the first is the frame of them all.</summary>
    public List<Sprite> MineSprite_On { get; set; } = [];

    public List<Sprite> MonsterSprite { get; set; } = [];
    public List<UI_Square> MineList { get; private set; } = [];
    public List<UI_Square> MonsterList { get; private set; } = [];

    /// <summary>The popups of a mine, a monster and a jewel.</summary>
    public List<Node> Info_Explain { get; set; } = [];

    public List<Node> Mine_AppearScroll { get; set; } = [];
    public Image? MonsterInfo_ObjectImage { get; set; }
    public Image? MonsterInfo_FrameImage { get; set; }
    public Image? MonsterInfo_RibbonImage { get; set; }
    public Box? MonsterInfo_ObjectTransform => MonsterInfo_ObjectImage?.Box;

    /// <summary>The name, health, experience, attack and defence.</summary>
    public List<Label> Monster_ExplainText { get; set; } = [];

    public Image? Jewel_ExplainImage { get; set; }
    public List<Label> Jewel_ExplainText { get; set; } = [];

    public void DisplayMine()
    {
        foreach (var (i, cell) in MineList.Index())
            Fill(cell, UI_Square.Mine, i, MineSprite_On[0], VoidSprite, FirstMineName + i);
    }

    public void DisplayMonster()
    {
        foreach (var (i, (cell, picture)) in MonsterList.Zip(MonsterSprite).Index())
        {
            // Cell 3 gets the monster frame and text 1803, while cell 5 gets the boss frame and
            // text 2000 instead of 1805.
            bool isBoss = i == BossCell;
            Fill(cell, UI_Square.Monster, i, FrameSprite[isBoss ? BossFrame : MonsterFrame], picture,
                isBoss ? BossName : FirstMonsterName + i);
            // Fill has just set the common picture size and the ordinary ribbon, so both overrides
            // must follow it. A boss picture 200 wide is shown 75 wide.
            cell.ObjectTransfrom.Size = picture.Size * (isBoss ? BossPictureShare : 1);
            if (isBoss)
                Decorate(cell, RibbonSprite[1], BossRibbon);
        }
    }

    public void PopUpExplain_Mine(int Num)
    {
        Info_Explain[0].Active = true;
        // Switches the other mines' contents off too, so that the one viewed before does not stay
        // on.
        foreach (var (mine, content) in Mine_AppearScroll.Index())
            content.Active = mine == Num;
    }

    public void PopUpExplain_Monster(int Num)
    {
        var cell = MonsterList[Num];
        Info_Explain[1].Active = true;
        MonsterInfo_ObjectTransform?.AnchoredPosition = cell.ObjectTransfrom.AnchoredPosition;
        MonsterInfo_ObjectTransform?.Size = cell.ObjectTransfrom.Size;
        MonsterInfo_ObjectImage?.Sprite = cell.ObjectImage.Sprite;
        MonsterInfo_FrameImage?.Sprite = cell.FrameImage.Sprite;
        MonsterInfo_RibbonImage?.Sprite = cell.RibbonImage.Sprite;

        Monster_ExplainText[0].Text = cell.SquareText.Text;
        // Label 0 holds the name, so the figures start at label 1. Zip pairs labels, captions and
        // values by position and stops at the shortest.
        foreach (var (label, caption, value) in Monster_ExplainText.Skip(1).Zip(MonsterCaptions, ValuesOf(Num)))
            label.Text = caption + Colored("ffec85", Numerals.Of(value));
    }

    public void PopUpExplain_Mineral(int Num)
    {
        Info_Explain[2].Active = true;
        // Num indexes both the material table and JewelList, which agree only while the table's
        // jewels come first.
        WriteAll((Jewel_ExplainText[0], Tables.Material[Num].Name), (Jewel_ExplainText[1], Tables.Material[Num].Comment));
        Jewel_ExplainImage?.Sprite = JewelList[Num].ObjectImage.Sprite;
    }

    /// <summary>
    /// The values must keep the order of MonsterCaptions. The boss is read from a table of its own,
    /// at the cell's number, and its last figure is Mdef, not Def.
    /// </summary>
    private static int[] ValuesOf(int cell)
    {
        if (cell == BossCell && Tables.Boss[cell] is var boss)
            return [boss.MaxHp, boss.Exp, boss.Atk, boss.Mdef];
        var monster = Tables.Monster[cell];
        return [monster.MaxHp, monster.Exp, monster.Atk, monster.Def];
    }
}
