namespace Tessivar.Game;

/// <summary>The id of the backend row that mirrors the daily quests.</summary>
public sealed class Quest_Option
{
    public string MyDailyQuest { get; set; } = "";
}
