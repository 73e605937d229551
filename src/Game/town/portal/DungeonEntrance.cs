/*
 * Reacts to the player's collider by opening the dungeon page, showing a storage warning or doing
 * nothing. OnOverlapEnter first gathers OverfullLists and records the outcome in GameData, then
 * lets IsShut end the visit, and after that picks between the warning and the page. The fixed
 * labels are filled once, on the first frame, while ExplainText is rewritten at each visit that
 * gets past IsShut.
 */
namespace Tessivar.Game;

/// <summary>The mouth of the mine: walking into it opens the dungeon page, if the story and the storage allow.</summary>
public sealed class DungeonEntrance : Component
{
    public Node DungeonSelect { get; set; } = null!;

    /// <summary>The warning that takes the page's place while the storage is overfull.</summary>
    public Node Inventory_Full { get; set; } = null!;
    public Label WarningText { get; set; } = null!;
    public Label ExpansionText { get; set; } = null!;
    public Label ArrangementText { get; set; } = null!;
    public Label ExplainText { get; set; } = null!;

    /// <summary>
    /// Shut before chapter 1 is reached, and again during either of two main quests, however far
    /// the story has come.
    /// </summary>
    private static bool IsShut => All_Data.Instance.m_SaveData.LimitChapter < 1
        || MainQuests.Is(MainQuests.AfterFirstDungeon) || MainQuests.Is(MainQuests.OpensMarket);

    /// <summary>The text ids of the item lists that hold more than their capacity.</summary>
    public static IEnumerable<int> OverfullLists()
    {
        // The comparisons are strict, so a list that exactly fills its capacity is not overfull.
        var (owned, sizes) = (ItemData.Instance.saveData, All_Data.Instance.m_Character);
        if (owned.MyEquipment_Info.Count > sizes.InventorySize_Equipment)
            yield return Texts.OverfullEquipment;
        if (owned.MyLoot_Info.Count > sizes.InventorySize_Loot)
            yield return Texts.OverfullLoot;
        if (owned.MyJewel_Info.Count > sizes.InventorySize_Jewel)
            yield return Texts.OverfullJewels;
    }

    public void BackTown() => DungeonSelect.Active = false;

    protected override void OnFirstFrame()
    {
        WarningText.Text = Talk(Texts.StorageOverfull);
        ExpansionText.Text = Talk(Texts.ExpandStorage);
        ArrangementText.Text = Talk(Texts.TidyStorage);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        Joystick.CenterAll();
        // Copied to an array so that the flag and the warning text rest on one reading of the
        // lists.
        int[] overfull = [.. OverfullLists()];
        // Set ahead of the IsShut check, so the flag is refreshed even when the mine stays closed.
        GameData.Instance.InventoryFull = overfull.Length > 0;
        if (IsShut)
            return;

        if (overfull.Length > 0)
        {
            string lists = string.Concat(overfull.Select(list => $"<color=#FF3232>[{Talk(list)}]</color>\n"));
            ExplainText.Text = lists + Talk(Texts.StorageOverfull);
            Inventory_Full.Active = true;
            return;
        }

        ExplainText.Text = "";
        DungeonSelect.Active = true;
        SoundManager.Instance.PlaySound(SoundIds.Select1);
    }

    private static string Talk(int text) => Txt_Data.Instance.DisPlayTalk(text);
}
