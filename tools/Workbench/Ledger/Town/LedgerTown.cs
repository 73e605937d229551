namespace Tessivar.Workbench;

/// <summary>
/// The town that the ledger's sections of prices and rewards visit: the story settled, no board at the door, the offers of every
/// chapter stocked. The next section that needs the training room enters it again.
/// </summary>
public static class LedgerTown
{
    /// <summary>Time for the town's pages to set themselves up.</summary>
    private const float SettleSeconds = 0.6f;

    private static All_Data.SaveGameData Progress => All_Data.Instance.m_SaveData;

    public static TownSystem Enter(Driver game)
    {
        int chapter = Txt_Data.Instance.Store.Max(row => row.Chapter);
        CardBench.Leave();
        if (GameManager.Instance.TownSystem is { } town && !town.Node.IsDestroyed)
            return town;
        if (MainQuests.Is(All_Data.SaveGameData.FirstQuest))
            game.Reach(Driver.SettledQuest);
        game.Help($"the ledger's town has the offers of every chapter up to {chapter}", chapter, "chapters");
        (Progress.MarketPortalClose, Progress.TownContentsLock) = (false, false);
        Progress.LimitChapter = Math.Max(Progress.LimitChapter, chapter);
        All_Data.Instance.m_Personal_Option.Event_Popup_Open = false;
        game.Load(SceneNames.Town);
        game.Seconds(SettleSeconds);
        return GameManager.Instance.TownSystem!;
    }
}
