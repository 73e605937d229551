namespace Tessivar.Game;

public sealed partial class Player
{
    private const int DeadSortingOrder = 20;
    private const float RuneRevivalImmunity = 1.5f;
    private const float ReturnImmunity = 1;

    // Brought back where he fell, he rises for 0.9 s and then needs a moment more to step off the spikes or out of the boss that
    // killed him.
    private const float RevivalImmunity = 2.5f;

    // Metres between a risen hero and the monsters that stood around his body: a slime's walk of some three seconds, so that he
    // rises with the room to act. None of the room's monsters moves or strikes until his immunity is over.
    private const float RisingClearance = 3;
    private static readonly Color HeldTint = Color.Hex(0xbfb2dd);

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
        Reduce_Immortal_Damaged(RevivalImmunity);
        AllCC_Cancel();
        ClearRisingPlace();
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

    // The monsters around him are thrown back to their own side, or to the other where a wall leaves too little room, and every
    // monster of the room is held still while he is immune; one that a freeze already holds longer keeps its freeze.
    private void ClearRisingPlace()
    {
        float heroHalf = MyBoxCollider.Size.X / 2;
        foreach (var monster in EnemyList.Select(node => node.OrNull()?.Find<Monster_All>()).OfType<Monster_All>())
        {
            if (monster.Die || monster.IsBoss || monster.Hp < 1)
                continue;

            Vec2 gap = monster.Position - Position;
            float half = monster.MyBoxCollider.Size.X / 2;
            float apart = heroHalf + half + RisingClearance;
            if (MathF.Abs(gap.X) < apart && MathF.Abs(gap.Y) < apart)
            {
                float own = gap.X < 0 ? -1 : 1;
                float side = RoomToward(own, apart + half) >= apart + half ? own : -own;
                float reach = Math.Min(apart, RoomToward(side, apart + half) - half);
                monster.Position = monster.Position with { X = Position.X + side * reach };
            }

            if (monster.StunLeft >= RevivalImmunity)
                continue;

            (monster.StunLength, monster.Stun) = (RevivalImmunity, true);
            monster.StunAnim(RevivalImmunity, HeldTint);
        }
    }

    private float RoomToward(float side, float most) =>
        Physics.Raycast(Position + MyBoxCollider.Offset, new(side, 0), most, GameLayers.Walls) is { IsHit: true } wall ? wall.Distance : most;
}
