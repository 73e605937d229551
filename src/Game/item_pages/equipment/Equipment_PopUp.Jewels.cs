/*
 * Shows, upgrades and dissolves the jewel in the tapped socket. All of it reads the jewel through
 * the Jewel property, which follows Target and CurrentSocketIdx, so the pages see a change as soon
 * as they are redrawn. DisPlayUpgradePage also stores the price that UpgradeJewel later charges,
 * and must therefore run before it.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Equipment_PopUp
{
    // Places in UpgradeJewelLevel and UpgradeJewelStat.
    public const int JewelNow = 0;
    public const int JewelNext = 1;
    public const int JewelUpgraded = 2;
    public const int JewelToRemove = 3;

    public Node SocketJewelInfo { get; set; } = null!;
    public Image SocketJewelImage { get; set; } = null!;
    public Label SocketJewelName { get; set; } = null!;
    public Label SocketJewelStat { get; set; } = null!;
    public Label SocketJewelLevel { get; set; } = null!;
    public Label SocketReinforceText { get; set; } = null!;

    public Node SocketUpgradePage { get; set; } = null!;
    public Node SocketUpgradeCompletePage { get; set; } = null!;
    public Image[] UpgradeJewelImage { get; set; } = [];
    public Label[] UpgradeJewelLevel { get; set; } = [];
    public Label[] UpgradeJewelStat { get; set; } = [];
    public Label SocketJewelCount { get; set; } = null!;
    public Label SocketUpgrade_Explan { get; set; } = null!;
    public Label SocketSuccessText { get; set; } = null!;

    public Node RemovePage { get; set; } = null!;
    public Node RemoveCompletePage { get; set; } = null!;
    public Image RemoveJewel { get; set; } = null!;
    public Label JewelRemoveText { get; set; } = null!;
    public Label JewelRemoveExplainText { get; set; } = null!;
    public Label RemoveJewelText { get; set; } = null!;

    /// <summary>The material that the upgrade on offer is paid in.</summary>
    public string JewelUnique_Id { get; private set; } = "";

    public int UpgradeNeedCount { get; private set; }
    /// <summary>
    /// Counted at each reading, so it falls once jewels are spent, while UpgradeNeedCount stays as
    /// last set.
    /// </summary>
    public int CurrentCount => Items.CountOf(JewelUnique_Id);

    /// <summary>The jewel in the tapped socket.</summary>
    private (Socket_Data Row, int Level, float Value)? Jewel => Target is { } item && item.JewelIn(CurrentSocketIdx) is { } row
        ? (row, item.SocketUpgrade[CurrentSocketIdx], item.SocketValue[CurrentSocketIdx])
        : null;

    public void DisPlaySocketJewelInfo()
    {
        // The pattern does not match null, so without an item or a jewel in the socket nothing is
        // shown.
        if (Jewel is not var (row, level, value))
            return;
        SocketJewelImage.Sprite = ItemPicture(row.Sprite);
        (SocketJewelName.Text, SocketJewelStat.Text, SocketJewelLevel.Text) =
            (Talk(row.Name), row.Effect(value), $"+{Numerals.Of(level)}");
        SocketJewelInfo.Active = true;
    }

    public void DisPlayUpgradePage()
    {
        if (Jewel is not var (row, level, value))
            return;
        // Also guards the lookup by level further down, which has to stay within the cost table.
        if (level >= ItemData.MostJewelUpgrades)
        {
            Refuse(Texts.JewelAtLimit);
            return;
        }

        UpgradeJewelImage.ShowAll(ItemPicture(row.Sprite));
        DescribeJewel(JewelNow, row, level, value);
        DescribeJewel(JewelNext, row, level + 1, value + row.Value[1]);
        // The completion page gets the same figures as the preview, written before the upgrade
        // happens. If a jewel stands at 2.5 and Value[1] is 0.5, both say 3 at one level higher.
        DescribeJewel(JewelUpgraded, row, level + 1, value + row.Value[1]);
        (JewelUnique_Id, UpgradeNeedCount) = (row.JewelUnique_Id, Tables.SocketCount[level].NeedCount);
        // The need was read at the jewel's present level, so a jewel at level 0 pays the first row
        // of the cost table.
        SocketJewelCount.Text = $"({Numerals.Of(CurrentCount)}/{Numerals.Of(UpgradeNeedCount)})";
        SocketUpgrade_Explan.Text = Talk(Texts.JewelUpgradeCost, UpgradeNeedCount);
        SocketUpgradePage.Active = true;
    }

    /// <summary>
    /// Relies on the material and the count that DisPlayUpgradePage stored. The page passed in is
    /// closed on success and stays open after a refusal.
    /// </summary>
    public void UpgradeJewel(Node Page)
    {
        // Holding exactly the needed count is enough.
        if (CurrentCount < UpgradeNeedCount)
        {
            Refuse(Texts.JewelsShort);
        }
        else
        {
            Items.UpgradeSocket(CurrentSocketIdx);
            SpendJewels(JewelUnique_Id, UpgradeNeedCount);
            (SocketUpgradeCompletePage.Active, Page.Active) = (true, false);
            Play(SoundIds.SocketSuccess);
        }
        // Redraws the info page behind, which otherwise would still show the level and value from
        // before the upgrade.
        DisPlaySocketJewelInfo();
    }

    public void DisPlayRemovePage()
    {
        if (Jewel is not var (row, level, value))
            return;
        RemoveJewel.Sprite = ItemPicture(row.Sprite);
        DescribeJewel(JewelToRemove, row, level, value);
        RemovePage.Active = true;
    }

    /// <summary>Dissolves the jewel with one mercury.</summary>
    public void EmptyJewel()
    {
        if (Jewel is null)
            return;
        // Checked before the socket is cleared, so that a refusal leaves the jewel in place.
        if (Items.CountOf(ItemIds.Mercury) == 0)
        {
            Refuse(Texts.NoMercury);
            return;
        }

        Items.Clear_Socket(CurrentSocketIdx);
        SpendJewels(ItemIds.Mercury, 1);
        // The info page closes too, as the socket no longer has a jewel for it to describe.
        RemovePage.Active = SocketJewelInfo.Active = false;
        RemoveCompletePage.Active = true;
    }

    /// <summary>
    /// The level and stat labels share one numbering, so both arrays must cover the places 0 to 3.
    /// </summary>
    private void DescribeJewel(int place, Socket_Data row, int level, float value) =>
        (UpgradeJewelLevel[place].Text, UpgradeJewelStat[place].Text) = (row.Title(level), row.Effect(value));
}
