namespace Tessivar.Game;

public sealed partial class QuestData
{
    public void QuestCheck_Kill(string unique_Id)
    {
        Count(DailyQuestKinds.MonsterKill, unique_Id);
        Count(DailyQuestKinds.BossKill, unique_Id);
    }

    public void QuestCheck_Craft(string unique_Id) => Count(DailyQuestKinds.Craft, unique_Id);

    public void QuestCheck_GetRune() => Count(DailyQuestKinds.RuneGet);

    public void QuestCheck_GetArtifact() => Count(DailyQuestKinds.ArtifactGet);

    /// <summary>Recounts what is owned for the main quest or for the daily ones.</summary>
    /// <param name="specify">Whose goals to recount.</param>
    /// <param name="save">Has no effect.</param>
    public void QuestCheck_Collection(Quest_Type specify, bool save)
    {
        if (specify == Quest_Type.Main)
        {
            RecountMainQuest();
            return;
        }

        // What was collected may have been sold or used since, so a collection not yet handed in is counted again.
        foreach (var quest in Quests.Where(quest => quest is { Category: DailyQuestKinds.Collect, Show: true, GetReward: false }))
            quest.Complete = false;
        Advance(DailyQuestKinds.Collect, (purpose, _) => ItemData.Instance.CountOf(purpose));
    }

    private static void RecountMainQuest()
    {
        if (Txt_Data.Instance.MainQuest.ById(Progress.MainQuestName) is not { Category: [DailyQuestKinds.Collect, ..] } row)
            return;

        if (!Progress.StoryComplete)
        {
            if (IsMet(row.Purpose_Id.Select(ItemData.Instance.CountOf), row.Purpose_Amount))
            {
                Progress.StoryComplete = true;
                All_Data.Instance.Mirror(All_Data.SavePart.SaveData, nameof(Progress.StoryComplete));
            }

            // Met or not, the test is saved.
            All_Data.Instance.Save(All_Data.SavePart.SaveData);
        }
        GameManager.Instance.TownSystem?.Npc_TalkMark();
        GameManager.Instance.QuestAlarm?.CurrentQuest();
    }

    private static bool IsMet(IEnumerable<int> amounts, List<int> needs) =>
        amounts.Zip(needs).All(purpose => purpose.First >= purpose.Second);

    /// <param name="category">The kind of quest that the event advances.</param>
    /// <param name="subject">What was killed or made; null counts for every purpose.</param>
    private void Count(string category, string? subject = null) =>
        Advance(category, (purpose, amount) => subject is null || subject == purpose ? amount + 1 : amount);

    // Progress that completes nothing waits for the next write of the file.
    private void Advance(string category, Func<string, int, int> newAmount)
    {
        foreach (var quest in Quests)
        {
            if (!quest.Accept || quest.Complete || quest.Category != category || quest.Row is not { } row)
                continue;

            quest.Current_Amount =
                [.. row.Purpose_Id.Select((purpose, i) => newAmount(purpose, quest.Current_Amount.ElementAtOrDefault(i)))];
            quest.Complete = IsMet(quest.Current_Amount, row.Purpose_Amount);
            if (!quest.Complete)
                continue;

            MirrorQuests();
            Save();
        }
    }
}
