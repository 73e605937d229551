namespace Tessivar.Game;

/// <summary>What a daily quest and its backend twin share.</summary>
public abstract class DailyQuestFields
{
    public const string NotAccepted = "0001/01/01 00:00:00";

    /// <summary>The row's id at the web API.</summary>
    public string id { get; set; } = "";

    /// <summary>The slot on the board; -1 belongs to none.</summary>
    public int Idx { get; set; } = -1;

    public string Unique_Id { get; set; } = "";
    public string Category { get; set; } = "";

    /// <summary>The progress towards each purpose of the quest's row.</summary>
    public List<int> Current_Amount { get; set; } = [];

    public bool Accept { get; set; }
    public bool Complete { get; set; }
    public bool GetReward { get; set; }

    /// <summary>It is its slot's current quest: neither replaced nor rewarded.</summary>
    public bool Show { get; set; } = true;

    /// <summary>From acceptance on, the earliest time at which the slot can get its next quest.</summary>
    public string QuestTime { get; set; } = NotAccepted;
}
