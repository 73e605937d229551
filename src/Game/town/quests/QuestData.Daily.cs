using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

public sealed partial class QuestData
{
    public const int RewardsPerDay = 6;

    /// <summary>How long after its acceptance a quest's slot can get the next.</summary>
    public static readonly TimeSpan SlotRest = TimeSpan.FromMinutes(15);

    /// <summary>A new day's quests have replaced the list.</summary>
    public event Action? Redrawn;

    private static All_Data.SaveGameData Progress => All_Data.Instance.m_SaveData;

    private List<MyDailyQuest> Quests => saveData.MyDailyQuest;

    /// <summary>The quest that a slot shows: the last that was drawn for it.</summary>
    public MyDailyQuest? QuestOfSlot(int slot) => Quests.FindLast(quest => quest.Idx == slot);

    /// <summary>Starts a day: a different quest for each slot, and all rewards to be had.</summary>
    /// <param name="save">Also hands the change to the mirror; the files are written either way.</param>
    public void Initialize_DailyQuest(bool save)
    {
        Quests.Clear();
        for (int slot = 0; slot < Daily_Quest_Count; slot++)
            Initialize_DailyQuest(slot, save: false);

        (Progress.DailyQuestCount, Progress.DailyQuestRenewal) = (RewardsPerDay, true);
        All_Data.Instance.Save(All_Data.SavePart.SaveData);
        AnalyticManager.Instance.Get_Message("act_login_first");
        Save();
        if (save)
        {
            All_Data.Instance.Mirror(All_Data.SavePart.SaveData, nameof(Progress.DailyQuestCount), nameof(Progress.DailyQuestRenewal));
            MirrorQuests();
        }
        Redrawn?.Invoke();
    }

    /// <summary>Gives a slot a new quest, if possible one that the day has not seen. The caller writes the file.</summary>
    public MyDailyQuest Initialize_DailyQuest(int idx, bool save)
    {
        foreach (var replaced in Quests.Where(quest => quest.Idx == idx))
            replaced.Show = false;

        var eligible = Txt_Data.Instance.DailyQuest.FindAll(IsEligible);
        var fresh = eligible.FindAll(row => !Quests.Exists(quest => quest.Unique_Id == row.Unique_Id));
        if (eligible.Count == 0)
            return new();

        var drawn = Rng.Rules.Pick(fresh.Count > 0 ? fresh : eligible);
        Quests.Add(new()
        {
            Idx = idx,
            Unique_Id = drawn.Unique_Id,
            Category = drawn.Category,
            Current_Amount = [.. new int[drawn.Purpose_Id.Count]]
        });
        if (save)
            MirrorQuests();
        return Quests[^1];
    }

    public void Accept_Quest()
    {
        if (TargetQuest.Accept)
            return;

        TargetQuest.Accept = true;
        TargetQuest.QuestTime = RealTimer.After(SlotRest);
        QuestCheck_Collection(Quest_Type.Daily, save: false);
        MirrorQuests();
        AnalyticManager.Instance.Get_Message($"act_quest_{TargetQuest.Unique_Id}_accept");
        Save();
    }

    /// <summary>Hands the target quest in and pays it, and says whether it did. The caller writes the quest file.</summary>
    public bool Quest_Complete()
    {
        var quest = TargetQuest;
        if (quest.Category == DailyQuestKinds.Collect)
            QuestCheck_Collection(Quest_Type.Daily, save: false);
        if (quest is not { Show: true, Complete: true, Row: { } row })
            return false;

        if (quest.Category == DailyQuestKinds.Collect)
        {
            var items = ItemData.Instance;
            items.Material_To_Server(
                [.. row.Purpose_Id.Zip(row.Purpose_Amount, (id, amount) => items.Remove_Material(id, amount, save: false))]);
        }
        AnalyticManager.Instance.Get_Message($"act_quest_{row.Unique_Id}_reward");
        foreach (var (currency, amount) in row.Reward.Zip(row.Reward_Amount))
            Progress.Add_Goods(currency, amount, save: true);

        (quest.Current_Amount, quest.Show, quest.GetReward) = ([.. new int[quest.Current_Amount.Count]], false, true);
        return true;
    }

    /// <summary>Counts the target quest's reward against the day's; the last one closes every quest.</summary>
    public void CountReward()
    {
        if (TargetQuest.Unique_Id.Split('_')[0] == "Daily")
        {
            Progress.DailyQuestCount--;
            All_Data.Instance.Commit(All_Data.SavePart.SaveData, nameof(Progress.DailyQuestCount));
        }
        if (Progress.DailyQuestCount == 0)
            Quests.ForEach(quest => (quest.Complete, quest.Show) = (true, false));
        MirrorQuests();
        Save();
    }

    private static bool IsEligible(DailyQuest_Data row) =>
        row.Stage <= Progress.LimitStage + 1 && row.Chapter <= Math.Max(Progress.LimitChapter, 1);

    private static void MirrorQuests() => BackEnd_Server_DB.Instance.Send_Data_List_To_Sever(Table.DailyQuest);
}
