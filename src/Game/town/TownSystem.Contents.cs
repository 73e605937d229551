/*
 * Shows or hides the town's contents according to the saved progress. ContentsSetting applies the
 * two saved locks, and FirstSetting does the same before it turns to the event window. ContentsOn
 * clears both locks, saves, and runs FirstSetting so that the change shows at once. Icon_Control
 * and FullInventoryCheck work out their marks only when called, so they have to run again after
 * the items change.
 */
namespace Tessivar.Game;

public sealed partial class TownSystem
{
    private const int TopUpQuestIdx = 6;

    // The event window's tabs.
    private const int FirstTab = 0;
    private const int NoticeTab = 1;

    /// <summary>Points at the mine during the first dungeon quest.</summary>
    public Node TestingArrow { get; set; } = null!;
    public Node Market_Direction_Arrow { get; set; } = null!;

    /// <summary>The sign that the storage holds more than it may.</summary>
    public Node FullText { get; set; } = null!;
    public Node[] AlertButton { get; set; } = [];

    /// <summary>What stays hidden until the story unlocks the town.</summary>
    public List<Node> ContentsObject { get; set; } = [];
    public List<Node> Simple_Interaction_List { get; set; } = [];

    public void Event_Check()
    {
        // False as well when the current quest is missing from the table. From index 6 on the
        // first entry alone is shown; before that they are all hidden.
        bool isDue = MainQuests.Current is { Idx: >= TopUpQuestIdx };
        foreach (var (position, thing) in Simple_Interaction_List.Index())
            thing.Active = isDue && position == 0;
    }

    public void ContentsSetting()
    {
        MarketPortal.Active = !Progress.MarketPortalClose;
        foreach (var content in ContentsObject)
            content.Active = !Progress.TownContentsLock;
    }

    public void FirstSetting()
    {
        ContentsSetting();
        if (!Saves.m_Personal_Option.Event_Popup_Open || Progress.TownContentsLock)
            return;

        // The flag is cleared on the first pass, so the window pops up once; while it is false,
        // only the tab is chosen.
        if (!Game.Active_FirstTime)
        {
            Info_EventPage.Button_Notice(FirstTab);
            return;
        }

        Game.Active_FirstTime = false;
        Hub.UI_Game?.PopUp(Info_EventPage.Node);
        // Opens on the notices if GetDailyReward is set, and on the attendance tab otherwise.
        Info_EventPage.Button_Notice(Progress.GetDailyReward ? NoticeTab : Info_EventPage.AttendanceTab);
    }

    public void ContentsOn()
    {
        Progress.TownContentsLock = Progress.MarketPortalClose = false;
        Saves.Save(All_Data.SavePart.SaveData);
        FirstSetting();
    }

    public void Icon_Control()
    {
        var owned = ItemData.Instance.saveData;
        // Unspent stat points light the mark too. A new soul or pet counts only with a stack above
        // 0 or a level above 1: stack 0 at level 1 is passed over, stack 0 at level 2 is not.
        AlertButton[StorageAlert].Active = Saves.m_Character.StatPoint > 0
            || owned.MyEquipment_Info.Exists(item => item.New)
            || owned.MyLoot_Info.Exists(stack => stack.New)
            || owned.MyJewel_Info.Exists(stack => stack.New)
            || owned.MyImportant_Info.Exists(stack => stack.New)
            || owned.MySoul_Info.Exists(soul => soul.New && (soul.CurrentStack > 0 || soul.Level > 1))
            || owned.MyPet_Info.Exists(pet => pet.New && (pet.CurrentStack > 0 || pet.Level > 1));
    }

    public void FullInventoryCheck() => FullText.Active = DungeonEntrance.OverfullLists().Any();
}
