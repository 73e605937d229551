namespace Tessivar.Workbench;

public sealed partial class Driver
{
    /// <summary>The first quest during which the whole cast is in town, and no guide speaks.</summary>
    public const string SettledQuest = "MainQuest_2_3";

    /// <summary>Starts the game on the files that are there, and goes straight to a town in which nothing is being told.</summary>
    /// <param name="quest">Without one, a new game gets everyone in town and a later save stays at its own quest.</param>
    public void StartInTown(string? quest = null)
    {
        Start();
        var saves = All_Data.Instance;
        if (quest is not null)
        {
            Reach(quest);
        }
        else if (MainQuests.Is(All_Data.SaveGameData.FirstQuest))
        {
            Reach(SettledQuest);
            saves.m_SaveData.LimitDungeonStage(1, 0);
        }

        saves.m_Personal_Option.Event_Popup_Open = false;
        Load(SceneNames.Town);
        Frames();
    }

    /// <summary>Makes the save what it would be had the story been played up to the start of a quest.</summary>
    public void Reach(string quest)
    {
        var (progress, quests) = (All_Data.Instance.m_SaveData, Txt_Data.Instance.MainQuest);
        var reached = quests.ById(quest) ?? throw Failure($"There is no quest \"{quest}\"");
        foreach (var done in quests.Take(reached.Idx))
        {
            (progress.MainQuestName, progress.StoryComplete) = (done.Increase_Story, done.Auto_Complete);
            if (done.LimitDungeonStage is [var chapter, var stage, ..])
                (progress.LimitChapter, progress.LimitStage) = (chapter, stage);
            progress.MarketPortalClose &= !MainQuests.Is(MainQuests.OpensMarket);
            progress.TownContentsLock &= !MainQuests.Is(MainQuests.OpensContents);
        }

        progress.FirstStart = false;
        All_Data.Instance.Save(All_Data.SavePart.SaveData);
    }
}
