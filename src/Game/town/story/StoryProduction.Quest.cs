/*
 * Ends a scene and applies what its end changes in the save and in the town. StorySkip and
 * StoryEnd both stop at hasEnded, which StorySetting clears for the next scene. StoryEnd starts
 * the closing fade, then marks it either as a relay to a further scene or, through Advance, as an
 * end that moves the main quest on. The unlocks in OpenTown come after that choice, because they
 * test which quest is current.
 */
namespace Tessivar.Game;

public sealed partial class StoryProduction
{
    private const int GuideFirstStep = 4905;

    private bool hasEnded;

    private static All_Data.SaveGameData Progress => All_Data.Instance.m_SaveData;

    public void StorySkip()
    {
        if (hasEnded)
            return;

        AnalyticManager.Instance.Get_Message("act_story_skip");
        EmotionAnimation.Node.Active = false;
        TalkStop();
        StoryEnd();
    }

    /// <summary>Closes the scene, once, and leads into its relay or moves the main quest on.</summary>
    public void StoryEnd()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        Talkbox.Active = false;
        Fade_In(FadeStep);
        // If the quest's relay is "B" and scene "A" ends, the fade is marked for "B". When "B"
        // ends, the relay name equals StoryTitle, so the quest advances instead of replaying it.
        if (MainQuests.Current is { } quest)
        {
            if (quest.RelayStoryName.Length > 0 && quest.RelayStoryName != StoryTitle)
                (EndFade.Relay, EndFade.RelayStoryName) = (true, quest.RelayStoryName);
            else
                Advance(quest);
        }

        Hub.QuestAlarm?.CurrentQuest();
        QuestData.Instance.QuestCheck_Collection(Quest_Type.Main, save: true);
        OpenTown();
        if (Game.InTown && Hub.TownSystem is { } town)
        {
            town.Setting();
            town.AlertButton[TownSystem.StoryAlert].Active = true;
        }
    }

    public void ActiveStory()
    {
        Info_Story?.Show_Quest();
        if (Info_Story is { InfoMenu.Length: > 0 })
            Info_Story.DisPlay_Info(0);
    }

    private static void OpenTown()
    {
        if (MainQuests.Is(MainQuests.OpensMarket))
        {
            // The arrow is lit only while the flag is still set, so this test must come before the
            // flag is cleared.
            if (Progress.MarketPortalClose)
                Hub.TownSystem?.Market_Direction_Arrow.Active = true;
            Progress.MarketPortalClose = false;
            CommitUnlock(nameof(Progress.MarketPortalClose));
        }
        else if (MainQuests.Is(MainQuests.OpensContents))
        {
            Progress.TownContentsLock = false;
            CommitUnlock(nameof(Progress.TownContentsLock));
        }
    }

    private static void CommitUnlock(string field)
    {
        All_Data.Instance.Commit(All_Data.SavePart.SaveData, field);
        Hub.TownSystem?.ContentsSetting();
    }

    private void Advance(MainQuest_Data quest)
    {
        // Zip stops at the shorter list, so an id without an amount removes nothing.
        if (quest.Category is ["Collect", ..])
        {
            foreach (var (material, amount) in quest.Purpose_Id.Zip(quest.Purpose_Amount))
                ItemData.Instance.Remove_Material(material, amount, save: true);
        }

        Progress.StroyNumIncrease(quest.Increase_Story, quest.Auto_Complete);
        if (quest.LimitDungeonStage is [var chapter, var stage, ..])
            Progress.LimitDungeonStage(chapter, stage);
        EndFade.End = true;
        Game.Storying = false;
        RefreshMarks();
        // Here quest is still the row that has ended, while MainQuests.Is is asked after the step
        // forward.
        if (quest.RelayStoryName.Length == 0 && MainQuests.Is(MainQuests.OpensContents))
            Side_Talk_Start(GuideFirstStep);
        ActiveStory();
    }

    private static void RefreshMarks()
    {
        if (Hub.TownSystem is not { } town)
            return;

        // The talk marks are drawn from what each character has to say, which has changed with the quest.
        foreach (var person in town.NPC)
            person.Can_Talk();
        town.Npc_TalkMark();
    }
}
