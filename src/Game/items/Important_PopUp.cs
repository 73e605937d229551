/*
 * Shows one stack of important items and carries out the effect of using one. The stack is
 * whichever one Items.TargetItemUniqueId names, so the target must be set before DisPlay_Info, as
 * the storage window does. Use_Item refuses a second experience book while one is running;
 * otherwise Apply chooses by effect among book, chest, rune stone, random box and chapter key. The
 * window's list is then redrawn and the popup hides itself.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The storage window's popup that shows the target stack of important items and uses one of them.</summary>
public sealed class Important_PopUp : Component
{
    public Image ImportantImage { get; set; } = null!;

    /// <summary>The name, then the description.</summary>
    public List<Label> Text_Info { get; set; } = [];

    public Node UseButton { get; set; } = null!;
    public Label UseText { get; set; } = null!;
    public Node Info_Storage { get; set; } = null!;

    // The result and the message must lie outside the popup, which hides itself after a use.
    public Node OpenResult { get; set; } = null!;
    public List<ResultItem> ResultItem { get; set; } = [];
    public Node NormalMenu { get; set; } = null!;
    public Label NormalText { get; set; } = null!;
    public Node FailMenu { get; set; } = null!;
    public Label FailText { get; set; } = null!;

    /// <summary>
    /// Searched again on each access, so it follows a change of target and is null once the stack
    /// is gone.
    /// </summary>
    private static MyImportant? Stack => Items.saveData.MyImportant_Info.Find(stack => stack.Unique_Id == Items.TargetItemUniqueId);
    private static Important_Data? Row => Stack is { } stack ? Txt_Data.Instance.Important.ById(stack.BaseId) : null;

    public void DisPlay_Info()
    {
        if (Stack is not { } stack || Row is not { } row)
            return;

        UseButton.Active = row.Get_UseButton;
        Text_Info[0].Text = Talk(row.Name);
        Text_Info[1].Text = Talk(row.Comment);
        ImportantImage.Sprite = GameManager.Instance.ItemAtlas.Find(row.Sprite);
        // Opening the popup counts as having seen the item; the save is made only when the mark
        // really changes.
        if (!stack.New)
            return;

        stack.New = false;
        Items.Save();
    }

    public void Use_Item()
    {
        // Read once and handed on as an argument, because UseUpOne changes the stack that Row
        // depends on.
        if (Row is not { } row)
            return;
        // Tested before Apply, so a refused book is not used up and the popup stays open.
        if (row.Use_Get_Effect == ItemEffects.ExpUp && All_Data.Instance.m_Timer.Exp_Up)
        {
            Tell(FailMenu, FailText, Texts.ExpBookStillRunning);
            return;
        }

        Apply(row);
        // Comes after Apply so that the list shows the new counts. DisPlayInfo also takes back any
        // stat points still pending on the sheet.
        GameManager.Instance.TownSystem?.Info_Storage?.DisPlayInfo(ItemCategory.Important);
        Node.Active = false;
    }

    protected override void OnFirstFrame() => UseText.Text = Talk(Texts.UseItem);

    private static void UseUpOne() => Items.Remove_Important(Items.TargetItemUniqueId, 1, split: false);

    /// <summary>
    /// For example, "runechest" is reported as act_shop_runechest_use.
    /// </summary>
    private static void ReportUse(string what) => AnalyticManager.Instance.Get_Message($"act_shop_{what}_use");

    private void Apply(Important_Data row)
    {
        switch (row.Use_Get_Effect)
        {
            case ItemEffects.ExpUp:
                ReadBook(row);
                break;
            case ItemEffects.Material or ItemEffects.Soul:
                OpenChest(row);
                break;
            case ItemEffects.Runestone:
                UseUpOne();
                Items.Add_Runestone(Rank.Random, save: true);
                ShowPrizeCell().Display_Equipment();
                ReportUse("runechest");
                break;
            case ItemEffects.RandomBox:
                UseUpOne();
                GameManager.Instance.TownSystem?.Info_RandomBox?.RandomBox_Open(true);
                Info_Storage.Active = false;
                break;
            // Reached only by effects that no case above took. An effect that names no chapter
            // either does nothing and uses nothing up.
            case var effect when ItemEffects.ChapterOf(effect) is { } chapter:
                UseChapterKey(row, chapter);
                break;
        }
    }

    private void ReadBook(Important_Data row)
    {
        UseUpOne();
        All_Data.Instance.m_Timer.ExpBuffTimer(row.Get_Item_Amount, row.Sprite);
        GameManager.Instance.InterFace_Buff?.ShowBoost();
        Tell(NormalMenu, NormalText, Texts.ExpBookStarted);
        ReportUse(row.Unique_Id);
    }

    private void OpenChest(Important_Data row)
    {
        // The draw comes before UseUpOne, so a chest that draws nothing is kept.
        if (Thresholds.Draw(row.Percentage) is not { } drawn)
            return;

        // The drawn number is a position in the prize list, so Percentage and Get_Item_Unique_Id
        // must keep the same order: 2 gives the third id.
        string prize = row.Get_Item_Unique_Id[drawn];
        UseUpOne();
        if (row.Use_Get_Effect == ItemEffects.Soul)
        {
            Items.Add_Soul(prize, row.Get_Item_Amount, save: true);
        }
        else
        {
            Items.Add_Material(prize, row.Get_Item_Amount, decomposition: false, save: true);
            ReportUse(row.Unique_Id);
        }
        ShowPrizeCell().DisPlay_Result(prize, row.Get_Item_Amount);
    }

    private void UseChapterKey(Important_Data key, int chapter)
    {
        var progress = All_Data.Instance.m_SaveData;
        // Chapters count from 1 and the list from 0, so chapter 3 reads entry 2. The answer is
        // kept because Open_Stage comes before the message that depends on it.
        bool alreadyOpen = progress.OpenChapter[chapter - 1];
        if (!alreadyOpen)
            progress.Open_Stage(chapter);
        else if (Txt_Data.Instance.Store.Find(row => row.Get_Item_Unique_Id.FirstOrDefault() == key.Unique_Id) is { } offer)
            progress.Add_Goods(Currency.Terranite, offer.Need_Goods_Amount, save: true);
        else
            return;

        Tell(NormalMenu, NormalText, alreadyOpen ? Texts.ChapterKeyRefunded : Texts.ChapterOpened);
        UseUpOne();
    }

    private ResultItem ShowPrizeCell()
    {
        OpenResult.Active = true;
        // Leaves only the first cell on, hiding any others from an earlier result. The list must
        // hold at least one cell.
        foreach (var cell in ResultItem)
            cell.Node.Active = cell == ResultItem[0];
        SoundManager.Instance.PlaySound(SoundIds.RandomBox);
        return ResultItem[0];
    }
}
