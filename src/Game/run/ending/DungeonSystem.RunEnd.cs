namespace Tessivar.Game;

public sealed partial class DungeonSystem
{
    /// <summary>A run ends once: by its result screen or by one of the free ways home.</summary>
    public bool HasEnded { get; private set; }

    public static bool IsLastBossBeaten => Area.Last_Area && Game.BossDie;

    public void ResultAppear(bool isClear)
    {
        if (HasEnded)
            return;

        HasEnded = true;
        Info_InDungeon.MakeWayForResult();
        // A hero who falls with the last boss, or after it, and leaves with the loot has cleared the dungeon, as the story counts it.
        ResultMenu.IsClear = isClear || IsLastBossBeaten;
        ResultMenu.Node.Active = true;
    }

    /// <summary>Ends the run with nothing but the immunestone refund, unless it has ended already.</summary>
    public bool TryForfeit()
    {
        if (HasEnded)
            return false;

        HasEnded = true;
        var save = All_Data.Instance.m_SaveData;
        save.Add_Goods(Currency.Immunestone, save.Refund_Immunestone(), save: true);
        return true;
    }

    public void LeaveForTown() => StartRoutine(LoadAsyncScene(screenOn: true, SceneNames.Town));

    /// <summary>Tells the analytics what became of the hero in this dungeon.</summary>
    public static void ReportRun(string outcome) =>
        AnalyticManager.Instance.Get_Message($"act_{Game.StageName}_{outcome}", AnalyticManager.RunParameters());
}
