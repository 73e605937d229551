namespace Tessivar.Game;

/// <summary>The features that can be paid for by watching an advert.</summary>
public static class AdTypes
{
    public const string GoDungeon = "GoDungeon";
    public const string AdRandomBox = "AdRandomBox";
    public const string Resurrection = "Resurrection";
    public const string RandomStore = "RandomStore";
    public const string DungeonExit = "DungeonExit";
    public const string DailyQuestReset = "DailyQuest_Reset";
    public const string RewardStore = "RewardStore";
}
