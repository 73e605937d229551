namespace Tessivar.Game;

public sealed partial class QuestData
{
    // Far above any purpose of the table, and low enough that adding to it cannot overflow.
    private const int MostProgress = 1_000_000;

    /// <summary>Brings the progress of each loaded quest into its range, logs each change, and saves the file if any.</summary>
    internal void SettleRanges()
    {
        var bounds = new SaveBounds(GameDataFileName);
        foreach (var (i, quest) in saveData.MyDailyQuest.Index())
        {
            string at = $"{nameof(Quest.MyDailyQuest)}[{i}].";
            quest.Idx = bounds.Whole(at + nameof(quest.Idx), quest.Idx, -1, Daily_Quest_Count - 1);
            bounds.Wholes(at + nameof(quest.Current_Amount), quest.Current_Amount, 0, MostProgress);
        }
        if (bounds.Changed)
            Save();
    }
}
