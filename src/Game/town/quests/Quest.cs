namespace Tessivar.Game;

/// <summary>What the quest file holds. The main quest's progress is in the save data.</summary>
public sealed class Quest
{
    /// <summary>In the order they were drawn; replaced and rewarded ones stay, hidden, until the next full draw.</summary>
    public List<MyDailyQuest> MyDailyQuest { get; set; } = [];

    public List<MyDailyQuest_T> Deserialize_MyDailyQuest() => RecordCopy.List<DailyQuestFields, MyDailyQuest_T>(MyDailyQuest);
}
