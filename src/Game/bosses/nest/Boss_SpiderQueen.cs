namespace Tessivar.Game;

/// <summary>The final boss of the nest: she claws, spits webs and summons her brood, and once berserk, two of its elites.</summary>
public sealed class Boss_SpiderQueen : Boss_All
{
    public const string CalmState = "Idle_Normal";
    public const string AppearTrigger = "Appear";
    public const string BerserkTrigger = "Berserk";

    /// <summary>Ends the name of each pattern's state while she is berserk.</summary>
    public const string BerserkSuffix = "_Berserk";

    /// <summary>From <see cref="AppearTrigger"/> until she fights.</summary>
    public const float DropSeconds = 2;

    private const float HiddenSeconds = 9;
    private const int SummonPattern = 2;
    private const int BroodSize = 3;

    public static readonly string[] Brood =
        [MonsterIds.BlackSpider, MonsterIds.GraySpider, MonsterIds.SilverSpider, MonsterIds.ChildminderSpider, MonsterIds.WardenSpider];

    public Node PatternCol_1 { get; set; } = null!;
    public Node Pattern1_Pos { get; set; } = null!;

    /// <summary>A shot starts at each.</summary>
    public Node[] Pattern2_Pos { get; set; } = [];

    /// <summary>The places for <see cref="SpawnSpider_Decided"/>.</summary>
    public Node[] Pattern3_RedSpiderPos { get; set; } = [];

    /// <summary>Opposite corners of the box in which summons appear.</summary>
    public Node[] Pattern3Pos { get; set; } = [];

    public bool Berserk { get; private set; }
    public List<Node> spawned_Boss_SpiderList { get; } = [];

    /// <summary>The elites that she has not called yet.</summary>
    public List<string> spawned_Boss_Spider_NameList { get; } = [BossIds.GraySpider, BossIds.SilverSpider];

    public IEnumerator<Wait> AppearDrop()
    {
        Immortal = true;
        while (!HasRoomScriptBegun)
            yield return Wait.Frame;
        yield return Wait.Seconds(HiddenSeconds);

        MyAnimator.SetTrigger(AppearTrigger);
        yield return Wait.Seconds(DropSeconds);

        GameData.Instance.BossReady = true;
        BossActive();
    }

    public void Warning_Pattern1(float speed) => Warn(PatternCol_1, speed);

    public void Pattern2(CC type)
    {
        foreach (Node muzzle in Pattern2_Pos)
        {
            if (Launch(PoolTags.SpiderQueenShot, muzzle.Position) is not { } shot)
                return;

            shot.Get<Enemy_Attack>().CC_Struct[0].CC_Type = type;
            shot.Get<Missile_All>().FixedSpeed = Rng.Rules.Range(3, 5);
        }
    }

    public void Pattern3()
    {
        Cry(SoundIds.Stage2Boss_1);
        for (int i = 0; i < BroodSize; i++)
            SpawnSpider_PosRand(Rng.Rules.Pick(Brood));
    }

    /// <returns>Whether an elite came.</returns>
    public bool Pattern3_Berserk()
    {
        if (spawned_Boss_Spider_NameList.Count == 0)
            return Revive(Rng.Rules.Pick(spawned_Boss_SpiderList).Get<Boss_All>());

        Cry(SoundIds.Stage2Boss_1);
        string name = Rng.Rules.Pick(spawned_Boss_Spider_NameList);
        spawned_Boss_Spider_NameList.Remove(name);
        if (SpawnSpider_PosRand(name) is { } elite)
            spawned_Boss_SpiderList.Add(elite);
        return true;
    }

    public Node? SpawnSpider_PosRand(string tag)
    {
        if (TakeMinion(tag) is not { } minion)
            return null;

        minion.Position = PointBetween(Pattern3Pos[0].Position, Pattern3Pos[1].Position);
        minion.Node.LocalScale = minion.Node.LocalScale with { X = -minion.Node.LocalScale.X };
        Release(minion, showsBar: true);
        return minion.Node;
    }

    /// <summary>Calls a monster that counts as placed in the room: it gives its loot, and shows no bar.</summary>
    public void SpawnSpider_Decided(string tag)
    {
        if (TakeMinion(tag) is not { } monster)
            return;

        (monster.Spawned, monster.Hp) = (false, monster.MaxHp);
        monster.Position = Rng.Rules.Pick(Pattern3_RedSpiderPos).Position;
        Release(monster, showsBar: false);
    }

    /// <summary>Holds the summons back while she has company: any at all, or once she is berserk, another boss.</summary>
    public void SpiderSpawnSetting()
    {
        List<Node> enemies = Hero.EnemyList;
        if (Berserk && enemies.Count == 0)
            return;

        int company = Berserk ? enemies.Count(static enemy => enemy.Get<Enemy>().IsBoss) : enemies.Count;
        Order[SummonPattern] = company < 2 ? 1 : LastResort;
    }

    public void BerserkCheck()
    {
        Berserk |= Hp_Limit[0] * MaxHp / 100f >= Hp;
        if (!Berserk || !MyAnimator.IsIn(CalmState))
            return;

        MyAnimator.SetTrigger(BerserkTrigger);
        PlaySound(SoundIds.Stage2Boss_2);
    }

    public void AnimationSpeedup(float speed) => MySkeletonAnimation.TimeScale = speed;

    /// <summary>Her body stays where it fell, and her death is not counted.</summary>
    public new void Delete() => (Immortal, MyBoxCollider.Enabled) = (true, false);

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        StartRoutine(AppearDrop());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ListenForAttackEvent();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsFighting)
            PatternCycle();
    }

    protected override void OnAttackEvent()
    {
        switch (MyAnimator.Current.Name)
        {
            case "Pattern1" or "Pattern1" + BerserkSuffix:
                this.Claw(PatternCol_1, Pattern1_Pos);
                break;
            case "Pattern2":
                Pattern2(CC.Slowed);
                break;
            case "Pattern2" + BerserkSuffix:
                Pattern2(CC.Rooted);
                break;
            case "Pattern3":
                Pattern3();
                break;
            case "Pattern3" + BerserkSuffix:
                Pattern3_Berserk();
                break;
        }
    }

    private void Cry(string sound)
    {
        Shake(0.5f, 0.3f);
        PlaySound(sound);
    }

    private bool Revive(Boss_All elite)
    {
        if (elite.Node.Active)
            return false;

        Cry(SoundIds.Stage2Boss_2);
        Release(elite, showsBar: true);
        StartRoutine(elite.Appear());
        return true;
    }
}
