namespace Tessivar.Game;

/// <summary>Whatever hurts the hero on an enemy's behalf: it deals the hit, applies crowd control and ends by itself.</summary>
public sealed class Enemy_Attack : Component
{
    /// <summary>Seconds for which a hit leaves the hero immune.</summary>
    public const float ImmuneSeconds = 1;

    private const float GrabImmuneSeconds = 0.3f;
    private const float DefaultCycleSeconds = 0.05f;
    private const float CycleNudge = 0.01f;
    private const float DodgeAp = 14;
    private const float DodgeApPerInt = 0.2f;

    private BoxCollider box = null!;

    /// <summary>Whose attack it deals, and who takes reflected damage.</summary>
    public Enemy? CastEnemy { get => field.OrNull(); set; }

    /// <summary>When its time is up only its collider goes off; the node stays.</summary>
    public bool OnlyCollider { get; set; }

    public DamagedType DamagedType { get; set; }

    /// <summary>Its collider goes on and off for as long as it is shown, so that it hits again and again.</summary>
    public bool Continuous { get; set; }

    /// <summary>Seconds on, and as many off.</summary>
    public float ContinuousCycleTime { get; set; }

    /// <summary>It goes when its caster has no health left.</summary>
    public bool DieDelete { get; set; }

    public float Coefficient { get; set; } = 1;

    /// <summary>Its lifetime; 0 is unlimited.</summary>
    public float TimeSecond { get; set; }

    public float CurrentSecond { get; set; }
    public CC_Struct[] CC_Struct { get; set; } = [];

    /// <summary>The hero has at least one of his three immunities.</summary>
    public static bool IsHeroImmune => HeroState.Immortal_Absolute || HeroState.Immortal_Roll || HeroState.Immortal_Damaged;

    private static PlayerData.State HeroState => PlayerData.Instance.state;

    private static float SpikeShare => FixedData.Instance.Artifact_value.Artifact_SpikeArmor;

    private bool IsBlocked => DamagedType switch
    {
        DamagedType.Normal => IsHeroImmune,
        DamagedType.Ignore_Damaged => HeroState.Immortal_Absolute || HeroState.Immortal_Roll,
        _ => HeroState.Immortal_Absolute,
    };

    public void Hit_Damage(Node hit_Target)
    {
        if (hit_Target.Tag != Tags.Player || GameManager.Instance.Player is not { } hero)
            return;

        if (!IsBlocked)
            Hurt(hero, CastEnemy ?? throw new ContentException($"{this} hit the hero without a caster."));
        else if (DamagedType == DamagedType.Ignore_Roll && HeroState.Roll)
            RewardDodge();
    }

    public void CC_Apply()
    {
        if (GameManager.Instance.Player is not { } hero)
            return;

        foreach (ref CC_Struct effect in CC_Struct.AsSpan())
        {
            bool hasIcon = effect.CC_Type is not (CC.Knuckback_Fixed or CC.Knuckback_Relative or CC.Grab);
            if (hasIcon)
                effect.CC_Sprite = $"CC_{effect.CC_Type}";
            if (effect.CC_Type == CC.Grab)
                Grab(hero);

            Vec2 push = effect.CC_Type switch
            {
                CC.Knuckback_Fixed => effect.CC_Direction,
                CC.Knuckback_Relative => hero.Position.X > PushesFrom.X ? Vec2.Right : Vec2.Left,
                _ => Vec2.Zero,
            };
            GameManager.Instance.CC_Apply(effect.CC_Type, effect.CC_Sprite, effect.CC_Time, effect.CC_Coefficient, hasIcon, push);
        }
    }

    // A blow that its caster carries pushes from the caster: pushed from the middle of a long hitbox, a hero who stood between the
    // two was thrown at the caster and turned his back on it. What is thrown or rises from the floor pushes from itself.
    private Vec2 PushesFrom => CastEnemy is { } caster && Node.IsWithin(caster.Node) ? caster.Position : Position;

    public void Retention()
    {
        if (Continuous || TimeSecond <= 0)
            return;

        CurrentSecond += Time.Delta * GameData.Instance.TimeScale;
        if (CurrentSecond <= TimeSecond)
            return;

        if (OnlyCollider)
            box.Enabled = false;
        else
            Node.Active = false;
    }

    public void Delete_DIe()
    {
        if (DieDelete && CastEnemy is { Hp: < 1 })
            Node.Active = false;
    }

    protected override void OnCreate() => box = Node.Get<BoxCollider>();

    protected override void OnSwitchOn()
    {
        if (Continuous)
            StartRoutine(ContinuousActive(ContinuousCycleTime == 0 ? DefaultCycleSeconds : ContinuousCycleTime));
        if (OnlyCollider)
            box.Enabled = true;
        CurrentSecond = 0;
    }

    protected override void OnFrame()
    {
        Retention();
        Delete_DIe();
    }

    // A projectile decides by itself which of its contacts are hits.
    protected override void OnOverlapEnter(Collider other)
    {
        if (Node.Find<Missile_All>() is null)
            Hit_Damage(other.Node);
    }

    private static void RewardDodge()
    {
        PlayerData.AP stats = PlayerData.Instance.Ap;
        All_Data bonuses = All_Data.Instance;
        int reward = (int)(DodgeAp + stats.Stat_TotalInt * DodgeApPerInt + bonuses.Socket_ApUp + bonuses.Enchant_RollAp);
        stats.Ap = Math.Min(stats.Ap + reward, stats.MaxAp);
    }

    private void Hurt(Player hero, Enemy caster)
    {
        TellBoss(hero, caster);
        bool grabs = Array.Exists(CC_Struct, static effect => effect.CC_Type == CC.Grab);
        hero.TakeDamage(caster.Atk, Coefficient, grabs ? GrabImmuneSeconds : ImmuneSeconds);

        PlayerData data = PlayerData.Instance;
        if (data.Ap.Hp >= 1)
            CC_Apply();
        if (data.ArtifactBuff.SpikeArmor)
            caster.TakeDamage(data.Ap.TotalPower, SpikeShare, FontType.Damaged_Normal, isLifeSteal: false);
    }

    /// <summary>Two bosses follow a hit of one of their attacks with another move.</summary>
    private void TellBoss(Player hero, Enemy caster)
    {
        if (caster is Boss_AbyssHellLoot root && Node.Find<Boss_HellRoot_Pattern2>() is not null)
        {
            root.RootedPlayerVector = new Vec2(hero.Position.X, root.Position.Y);
            root.MyAnimator.SetTrigger(Boss_AbyssHellLoot.TraceTrigger);
        }

        if (caster is Boss_Arr arr && Node.Find<Missile_FirstHoming>() is not null)
        {
            arr.AllSword_Explosion();
            arr.MyAnimator.SetTrigger(EnemyStates.PatternTrigger(1));
        }
    }

    private void Grab(Player hero)
    {
        Node.Get<Missile_Grab>().Close();
        hero.Node.LocalScale = hero.Node.LocalScale with { X = Node.LocalScale.X };
        (CastEnemy as Boss_GraySpider)?.Pattern2_Hit();
    }

    private IEnumerator<Wait> ContinuousActive(float second)
    {
        for (bool on = true; ; on = !on)
        {
            yield return Wait.Seconds(second);
            Position += new Vec2(0, on ? CycleNudge : -CycleNudge);
            box.Enabled = on;
        }
    }
}
