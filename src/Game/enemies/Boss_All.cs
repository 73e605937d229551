namespace Tessivar.Game;

/// <summary>The base of every boss: stats from a row, the entrance and the bar at the top of the screen.</summary>
public abstract partial class Boss_All : Enemy
{
    private const float FadeInStep = 0.01f;
    private const float EntranceSeconds = 1.25f;
    private const float GroundProbeOffset = 1.5f;
    private const float GroundProbeDepth = 100;

    /// <summary>What its body passes through, such as the ceiling above a boss that drops in.</summary>
    public Collider[] IgnoreCollider { get; set; } = [];

    public string Boss_Unique_Id { get; set; } = "";

    /// <summary>Percentages of full health at which a kind changes its ways.</summary>
    public List<float> Hp_Limit { get; set; } = [];

    public bool PlayerInAttackRange { get; set; }

    /// <summary>The entrance is over and the fight is not.</summary>
    protected static bool IsFighting => GameData.Instance is { BossReady: true, BossDie: false };

    protected static UI_BossInfo? BossBar => GameManager.Instance.DungeonSystem?.UI_BossInfo;

    public void Stat_Initailize(string uniqueId)
    {
        if (Txt_Data.Instance.Boss.ById(Boss_Unique_Id) is { } row)
            Adopt(row, CurrentArea());

        AlphaControl();
        Agro = IsBoss = true;
    }

    public void PlayerInCheck() =>
        PlayerInAttackRange = IsHeroWithin(Recognition_Attack_X, Recognition_Attack_Y, MyBoxCollider.Size.Y * 0.5f);

    /// <summary>Puts the boss down on the ground.</summary>
    public void RayControl()
    {
        Vec2 origin = new(Position.X + GroundProbeOffset, FontPos.Position.Y);
        if (Physics.Raycast(origin, Vec2.Down, GroundProbeDepth, StandingLayers) is { IsHit: true } ground)
            Position = new Vec2(Position.X, ground.Point.Y);
    }

    /// <summary>Hides the boss for its entrance, and takes the controls from the hero unless it was summoned.</summary>
    public void AlpaZero()
    {
        if (!Spawned)
            PlayerData.Instance.state.Start = false;
        MySkeletonAnimation.Alpha = 0;
    }

    /// <summary>The entrance routine: it fades in, stands for a moment and becomes vulnerable.</summary>
    public IEnumerator<Wait> Appear()
    {
        float speed = Speed;
        Speed = 0;
        while (MySkeletonAnimation.Alpha != 1)
        {
            FadeInOneStep();
            yield return Wait.Frame;
        }

        if (!Spawned)
        {
            GameData.Instance.BossReady = true;
            BossBar?.HpbarControl();
        }

        yield return Wait.Seconds(EntranceSeconds);
        Speed = speed;
        BossActive();
    }

    public void BossActive()
    {
        Immortal = false;
        BossBar?.HpbarControl();
    }

    /// <summary>A routine that lets the state machine leave its waiting state after a while.</summary>
    public IEnumerator<Wait> GetReady(float second)
    {
        yield return Wait.Seconds(second);
        MyAnimator.SetTrigger(EnemyStates.ReadyTrigger);
    }

    /// <summary>Opens the boss bar; the bosses of one fight add up in it.</summary>
    public void BossHpbarSpawn()
    {
        if (Spawned || BossBar is not { } bar)
            return;

        bar.Node.Active = true;
        bar.BossNameSetting(Txt_Data.Instance.DisPlayTalk(Txt_Data.Instance.Boss[Idx].Name));
        bar.MaxBossHp += Hp;
        bar.CurrentBossHp = bar.MaxBossHp;
        Physics.IgnoreLayers(GameLayers.Monster, GameLayers.Platform);
        bar.HpbarControl();
    }

    /// <summary>The last event of the death clip.</summary>
    public void Delete()
    {
        for (int i = 0; i < Patterning.Count; i++)
            Patterning[i] = false;
        QuestData.Instance.QuestCheck_Kill(Unique_Id);
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        if (!Spawned)
            RoomData = Node.Root.Find<Room>();
        if (RoomData is { } room && !room.EnemyList.Contains(Node))
            room.EnemyList.Add(Node);
        foreach (Collider ignored in IgnoreCollider)
            Physics.Ignore(MyBoxCollider, ignored);
        Stat_Initailize(Boss_Unique_Id);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!LastBoss)
            BossHpbarSpawn();
    }

    protected override void OnFrame()
    {
        if (Spawned)
            HpBarControl();
        if (!Die)
            PlayerInCheck();
    }

    private void FadeInOneStep()
    {
        if (MySkeletonAnimation.Alpha < 1)
        {
            MySkeletonAnimation.Alpha += FadeInStep;
            return;
        }

        MySkeletonAnimation.Alpha = 1;
        for (int i = 0; i < PatternTime.Count; i++)
            PatternTime[i] = Cooltime[i];
    }

    // The lists that a kind may change are copied, so that the change never reaches the table.
    private void Adopt(Boss_Data row, Area_Data area)
    {
        Hp = MaxHp = Improved(row.MaxHp, area.Boss_Improving_Hp);
        Atk = Improved(row.Atk, area.Boss_Improving_Atk);
        Def = Improved(row.Def, area.Boss_Improving_Def);
        Mdef = Improved(row.Mdef, area.Boss_Improving_Mdef);
        (Idx, Unique_Id, Name) = (row.Idx, row.Unique_Id, row.Name);
        (Exp, Gold, Gold_Chance) = (row.Exp, row.Gold, row.Gold_Chance);
        (Item_Material, Item_Material_Amount, Material_Chance) = (row.Item_Material, row.Item_Material_Amount, row.Material_Chance);
        (Speed, Delay, HpBarPosY, PatternDirection) = (row.Speed, row.Delay, row.HpBarPosY, row.PatternDirection);
        (Attack_Type, Order, Hp_Limit) = ([.. row.Attack_Type], [.. row.Order], [.. row.Hp_Limit]);
        Cognizance_Attack = row.Cognizance_Attack;
        SizeAttackBox();
        DelayTime = 0;
        SetSkills(row.Cooltime);
        Patterning.Clear();
        Patterning.AddRange(row.Cooltime.Select(_ => false));
    }
}
