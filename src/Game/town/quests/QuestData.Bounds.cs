namespace Tessivar.Game;

public sealed partial class QuestData
{
    /// <summary>Brings the progress of each loaded quest into its range, logs each change, and saves the file if any.</summary>
    internal void SettleRanges()
    {
        var bounds = new SaveBounds(GameDataFileName);
        SaveRanges.Settle(GameDataFileName, saveData, bounds);
        if (bounds.Changed)
            Save();
    }
}
