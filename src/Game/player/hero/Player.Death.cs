namespace Tessivar.Game;

public sealed partial class Player
{
    private const int DeadSortingOrder = 20;
    private const float RuneRevivalImmunity = 1.5f;
    private const float ReturnImmunity = 1;

    /// <summary>One for each resurrection rune that is held.</summary>
    public Node[] ResurrectionFireflies { get; set; } = [];

    private static bool CannotDie =>
        ArtifactBuff.BerserkerBloodStone || All_Data.Instance.m_SaveData.FirstStart || Hub.DungeonSystem is { Testing: true };

    public void DieCheck()
    {
        if (Stats.Hp > 0 || State.Die)
            return;

        if (CannotDie)
            Stats.Hp = 1;
        else if (All_Data.Instance.Rune_Resurrection >= 1)
            ReviveByRune();
        else if (Game.CurrentPlayer != HeroIds.Marsen)
            Change_Cancel();
        else
            Collapse();
    }

    /// <summary>The death animation has played: the death panel takes over.</summary>
    public void Die() => Hub.DungeonSystem?.UI_Dying.DyingCheck();

    public void Resurrection()
    {
        if (!State.Die)
            return;

        MyMeshRenderer.SortingOrder = SortingOrder;
        State.Immortal_Absolute = State.Die = false;
        (Stats.Hp, Stats.Sp) = (Stats.TotalMaxHp, Stats.TotalMaxSp);
        Reduce_Immortal_Damaged(ReturnImmunity);
        AllCC_Cancel();
        MyAnimator.SetTrigger(HeroSignals.Resurrection);
        Hub.TotalStat_Apply();
        if (Game.RuneSelect)
            Hub.DungeonSystem?.RunePopUp.Active = true;
    }

    /// <summary>Shows a firefly for each resurrection rune, and caps their number.</summary>
    public void ResurrectionCheck()
    {
        var saved = All_Data.Instance;
        for (int i = 0; i < ResurrectionFireflies.Length && saved.Rune_Resurrection <= ResurrectionFireflies.Length; i++)
            ResurrectionFireflies[i].Active = i < saved.Rune_Resurrection;
        saved.Rune_Resurrection = Math.Min(saved.Rune_Resurrection, FixedData.Instance.Rune_value.MaxCount_Resurrection);
    }

    private void Collapse()
    {
        blinking?.Stop();
        MyMeshRenderer.Visible = true;
        MyMeshRenderer.SortingOrder = DeadSortingOrder;
        Game.NotMove = false;
        Artifact_Init();
        AllCC_Cancel();
        MyAnimator.SetTrigger(HeroSignals.Die);
        State.Immortal_Absolute = State.Die = true;
        MagicObjectOption();
    }

    private void ReviveByRune()
    {
        AllCC_Cancel();
        Reduce_Immortal_Damaged(RuneRevivalImmunity);
        Stats.Hp = Stats.TotalMaxHp / 2;
        int left = --All_Data.Instance.Rune_Resurrection;
        Hub.Buff_DungeonEndless();
        if (left < ResurrectionFireflies.Length)
            ResurrectionFireflies[left].Get<ResurrectionFireflies>().Explosion();
        ResurrectionCheck();
    }
}
