/*
 * Drives the final boss from his entrance to his berserk phase. OnSwitchOn arms a slide to his
 * post, which AppearControl carries on each frame until he arrives; the scheduler, his walk and
 * Trace run only once IsFighting holds. Attack events from the clips come back to OnAttackEvent,
 * which chooses by the name of the animator's state, so the state constants must match the
 * animator. Damage leads to BerserkCheck, which frees the blast pattern held back since the first
 * frame.
 */
namespace Tessivar.Game;

/// <summary>The last boss: his entrance, his walk, his advancing strikes and the abyss blast of his berserk phase.</summary>
public sealed partial class Boss_Arr : Boss_All
{
    public const string ArriveTrigger = "Arrive";
    public const string ReadyState = "Ready";
    public const string BerserkState = "Berserk";
    /// <summary>
    /// Appended to a state's name for its berserk variant. The third strike has only that variant.
    /// </summary>
    public const string BerserkSuffix = "_Berserk";
    public const string FirstStrikeState = "Pattern1_1";
    public const string SecondStrikeState = "Pattern1_2";
    public const string ThirdStrikeState = "Pattern1_3" + BerserkSuffix;
    public const string BlastState = "Pattern4";

    private const int BlastPattern = 3;
    private const float EntranceSpeed = 15;
    private const float LungeSpeed = 8;
    private const float CreepSpeed = 0.5f;
    private const float AbyssSeconds = 10;

    private static readonly Color Magenta = new(1, 0, 1);

    public Node AuraEffect { get; set; } = null!;
    public Node Pattern4Effect { get; set; } = null!;

    /// <summary>The post that he charges to at his entrance.</summary>
    public Node AppearChargePos { get; set; } = null!;

    public Node Pattern1Pos1 { get; set; } = null!;
    public Node Pattern1Pos2 { get; set; } = null!;
    public Node Pattern1Pos3 { get; set; } = null!;
    public Vec2 AppearChargeVector { get; private set; }
    public bool AppearCharge { get; private set; }
    public float ChargeSpeed { get; private set; }
    public bool Berserk { get; private set; }

    /// <summary>The blast's order in the row, which it gets back when he goes berserk.</summary>
    public int Pattern4Order { get; private set; }

    /// <summary>
    /// Kept so that a new advance can stop the one before it.
    /// </summary>
    public Routine? AdvanceCoroutine { get; private set; }

    /// <summary>
    /// His position is at his feet, so half the collider's height is added. The blast and its
    /// warning are both centred here.
    /// </summary>
    private Vec2 Middle => Position.XY + Vec2.Up * (MyBoxCollider.Size.Y / 2);

    /// <summary>The room less half of his width.</summary>
    private Rect Range => RoomLimits.Current.Grown(-MyBoxCollider.Size.X / 2);

    // He passes through walls, so nothing else would keep his walk in the room.
    public override void Move()
    {
        if (CanPattern && MyAnimator.IsTagged(EnemyStates.WalkTag))
            Position = Ahead(Speed * GameData.Delta);
    }

    public override void TakeDamage(float damage, float coefficient, FontType type, bool isLifeSteal)
    {
        // The damage must be taken off first, since the check reads the health that is left.
        base.TakeDamage(damage, coefficient, type, isLifeSteal);
        BerserkCheck();
    }

    public void BerserkCheck()
    {
        // Hp_Limit[0] is a percentage: at 50 with 2000 MaxHp he turns at 1000 or less. The flag is
        // not cleared when he heals, so this happens once.
        if (!Berserk && Hp_Limit[0] * MaxHp * 0.01f >= Hp)
            (Order[BlastPattern], Berserk) = (Pattern4Order, true);
    }

    public void AppearControl()
    {
        if (!AppearCharge)
            return;

        // The slide follows Time.Delta, unlike his walk, which follows GameData.Delta.
        Position = Vec2.MoveTowards(Position, AppearChargeVector, ChargeSpeed * Time.Delta);
        if (Position.X != AppearChargeVector.X)
            return;

        MyAnimator.SetTrigger(ArriveTrigger);
        // Cleared on arrival, so the trigger is set only once for each entrance.
        AppearCharge = false;
    }

    public void BossReady() => GameData.Instance.BossReady = true;

    public void EffectOn() => AuraEffect.Active = true;

    public void EffectOff() => AuraEffect.Active = false;

    public void Arr_Trace() => FaceHero();

    public void Advance(float distance)
    {
        // Two advances running together would pull him towards different targets.
        AdvanceCoroutine?.Stop();
        // A distance of exactly 1 still counts as a creep: the first strike takes 2 seconds over
        // its 1 unit, while the second covers 2.5 units at 8 a second in about 0.3.
        AdvanceCoroutine = StartRoutine(AdvanceCorutine(distance, distance > 1 ? LungeSpeed : CreepSpeed));
    }

    /// <summary>
    /// His own scale mirrors the effect to match his facing, and the marker becomes the target of
    /// its Trace. If the pool gives nothing, nothing is assigned.
    /// </summary>
    public void SpawnEffect(Node effectTransform, string tag) =>
        Launch(tag, effectTransform.Position, Node.LocalScale)?.Get<Trace>().Target = effectTransform;

    public void Pattern4_Start()
    {
        Pattern4Effect.Active = true;
        Shake(0.1f, 1.7f);
        // The announcement belongs to the change of phase. A later blast from its ordinary state
        // skips it.
        if (MyAnimator.IsIn(BerserkState) && GameManager.Instance.RoomManager?.SpecialRoomProduce is { } banner)
        {
            banner.Initialize(SpecialRoomProduce.NoIcon, Txt_Data.Instance.DisPlayTalk(Texts.ArrGoesBerserk), fade: true);
            banner.Node.Active = true;
        }

        // Sized from the pooled blast itself, so the warning follows if the hitbox is changed.
        WarningSpawn(Middle, Vec3.Zero, SizeOf(PoolTags.ArrBlast) * Screen.PixelsPerUnit, 1, ColumnOrder, Magenta);
    }

    /// <summary>Each call adds a regeneration that lasts until he is whole or dead.</summary>
    public void Pattern4_Heal() => StartRoutine(Pattern4_HealCorutine(0.5f, 1));

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (AppearChargeVector, AppearCharge, ChargeSpeed) = (AppearChargePos.Position, true, EntranceSpeed);
        PlaySound(SoundIds.Stage4Boss_2);
    }

    /// <summary>
    /// The right side of the tuple is read before anything is stored, so Pattern4Order gets the
    /// row's order before LastResort replaces it. Split into two statements, the order would have
    /// to be saved first.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ListenForAttackEvent();
        (Pattern4Order, Order[BlastPattern]) = (Order[BlastPattern], LastResort);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Stands before the check because the entrance takes place before he is fighting.
        AppearControl();
        if (!IsFighting)
            return;

        PatternCycle();
        Move();
        Trace(1.5f, 0);
    }

    protected override void OnAttackEvent()
    {
        // States not named here do nothing on an attack event.
        switch (MyAnimator.Current.Name)
        {
            case ReadyState:
                Shake(0.5f, 0.3f);
                break;
            case FirstStrikeState or FirstStrikeState + BerserkSuffix:
                Strike(1, Pattern1Pos1, PoolTags.ArrStrike1);
                break;
            case SecondStrikeState or SecondStrikeState + BerserkSuffix:
                Strike(2.5f, Pattern1Pos2, PoolTags.ArrStrike2);
                break;
            case ThirdStrikeState:
                Strike(3.5f, Pattern1Pos3, PoolTags.ArrStrike3);
                break;
            // Going berserk sets off a blast as well, outside the blast's own pattern.
            case BlastState or BerserkState:
                Blast();
                break;
        }
    }

    /// <summary>
    /// In a room from -10 to 10 with a body 2 wide, a lunge of 2.5 to the right from 8 ends at 9.
    /// His height is left alone.
    /// </summary>
    private Vec2 Ahead(float distance) => new(Maths.Clamp(Position.X + Facing * distance, Range.Left, Range.Right), Position.Y);

    private void Strike(float distance, Node marker, string tag)
    {
        Advance(distance);
        SpawnEffect(marker, tag);
    }

    // The abyss takes the hero whether or not the blast reaches him.
    private void Blast()
    {
        // Ends the charging effect that Pattern4_Start switched on.
        Pattern4Effect.Active = false;
        Shake(0.4f, 0.2f);
        Launch(PoolTags.ArrBlast, Middle);
        GameManager.Instance.CC_Apply(CC.Abyss, "CC_Abyss", AbyssSeconds, 0, true, Vec2.Zero);
        GameManager.Instance.TotalStat_Apply();
    }

    private IEnumerator<Wait> AdvanceCorutine(float distance, float speed)
    {
        // Must come before Ahead, which measures along his facing. The target is then fixed, so he
        // does not follow a hero who moves during the strike.
        Arr_Trace();
        Vec2 target = Ahead(distance);
        // The target is already held within the room, and MoveTowards lands on it exactly, so the
        // comparison can end the loop.
        while (Position.X != target.X)
        {
            Position = Vec2.MoveTowards(Position, target, speed * GameData.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Pattern4_HealCorutine(float coefficient, float second)
    {
        // Worked out once, with the fraction dropped: an Atk of 41 gives 20 health each second,
        // even if Atk changes later.
        int heal = (int)(coefficient * Atk * second);
        while (!Die && Hp < MaxHp)
        {
            // Capped so that the last step cannot lift him above MaxHp, which also ends the loop.
            Hp = Math.Min(MaxHp, Hp + heal);
            FontSpawn(heal, FontType.Heal_Hp);
            BossBar?.CurrentBossHp = Hp;
            BossBar?.HpbarControl();
            yield return Wait.Seconds(second);
        }
    }
}
