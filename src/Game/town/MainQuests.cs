namespace Tessivar.Game;

/// <summary>The current step of the main story, and the steps at which the town behaves differently.</summary>
public static class MainQuests
{
    /// <summary>The first run, which is free and shown by arrows.</summary>
    public const string FirstDungeon = "MainQuest_1_3";
    public const string AfterFirstDungeon = "MainQuest_1_4";
    public const string OpensMarket = "MainQuest_1_5";
    public const string OpensContents = "MainQuest_1_6";

    /// <summary>Null when the save names a quest that the table lacks.</summary>
    public static MainQuest_Data? Current => Txt_Data.Instance.MainQuest.ById(All_Data.Instance.m_SaveData.MainQuestName);

    public static bool Is(string quest) => All_Data.Instance.m_SaveData.MainQuestName == quest;

    /// <summary>
    /// What the quest's panels say it asks for: inside the dungeon that it sends the hero to, or in the market where the one to whom it
    /// is handed stands, the way there is left out.
    /// </summary>
    public static int CommentOf(MainQuest_Data quest) => IsThere(quest) ? quest.Talk_There : quest.Talk_Comment;

    private static bool IsThere(MainQuest_Data quest)
    {
        var hub = GameManager.Instance;
        if (hub.DungeonSystem is not null)
            return quest.Purpose_Id.Contains(DungeonSystem.Area.StageName);
        return GameData.Instance.InMarket && TakerOf(quest) is { } taker
            && hub.TownSystem?.NPC.FirstOrDefault(person => person.Unique_Id == taker) is { Place: NPC.MarketPlace };
    }

    /// <summary>The character to whom a quest is handed in; null for the kinds that end by themselves.</summary>
    public static string? TakerOf(MainQuest_Data quest) => quest switch
    {
        { Category: ["Talk" or "DungeonTalk", ..], Purpose_Id: [var character, ..] } => character,
        { Category: ["Collect", var character, ..] } => character,
        _ => null,
    };
}
