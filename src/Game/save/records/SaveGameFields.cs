namespace Tessivar.Game;

/// <summary>Story progress, currencies and daily counters: what the saved record and its backend twin share.</summary>
public abstract class SaveGameFields
{
    public string GameVersion { get; set; } = "";
    public string Player_ID { get; set; } = "";

    /// <summary>The town has never been reached.</summary>
    public bool FirstStart { get; set; }

    public bool MarketPortalClose { get; set; }
    public bool TownContentsLock { get; set; }
    public int LimitChapter { get; set; }
    public int LimitStage { get; set; }

    /// <summary>Chapter 1 first, with one spare entry at the end.</summary>
    public List<bool> OpenChapter { get; set; } = [];

    public string MainQuestName { get; set; } = "";

    /// <summary>The goal of the current main quest is met.</summary>
    public bool StoryComplete { get; set; }

    /// <summary>A position in the area table.</summary>
    public int CurrentStage { get; set; }

    /// <summary>The running number that makes the ids of owned items unique.</summary>
    public int Unique_idx { get; set; }

    // Doubles, so that every whole amount up to the cap is kept and shown exactly, and files of an earlier format still read.
    public double Immunestone { get; set; }
    public double Gold { get; set; }
    public double Terranite { get; set; }
    public bool DailyQuestRenewal { get; set; }
    public int DailyQuestCount { get; set; }
    /// <summary>The attendance cells claimed in the calendar month of the attendance's month entry.</summary>
    public int DailyRewardCount { get; set; }

    /// <summary>The cells claimed in other months that may be claimed in again, as "yyyy-MM/count" (<see cref="AttendanceMonths"/>).</summary>
    public List<string> DailyRewardMonths { get; set; } = [];

    public bool GetDailyReward { get; set; }
    public bool Event_Item_Get { get; set; }
}
