/*
 * Runs the life of a summoned shadow fighter that is taken from a pool and reused. Each frame
 * OnFrame takes one step: end the life, rejoin the hero, find a target, drop a dead one, or
 * engage. Engage only jumps, turns and sets the attack trigger; the blows themselves come from
 * Attack_1 to Attack_3, which spawn pooled attacks. Everything that one life changes is reset in
 * OnSwitchOn, so the node can be switched on again.
 */
namespace Tessivar.Game;

/// <summary>A dark copy of a hero, which jumps onto the room's enemies and fights them for a while.</summary>
public sealed class ShadowPartner : Component
{
    public const string AttackTrigger = "Attack";

    private const float LifeSeconds = 12;
    private const float Reach = 1;
    /// <summary>
    /// Serves three times: as the height at which the side rays start, as their length, and as the
    /// difference in height up to which a target counts as level.
    /// </summary>
    private const float Nearness = 0.3f;

    private static readonly Color Shade = new(0.3f, 0.3f, 0.3f);
    private static readonly string[] MarsenBlows = [PoolTags.Attack1, PoolTags.Attack2, PoolTags.Attack3];
    private static readonly string[] HotaruBlows = [PoolTags.HotaruAttack1, PoolTags.HotaruAttack2, PoolTags.HotaruAttack3];

    /// <summary>Where each of its three blows appears.</summary>
    public Node[] AttackPos { get; set; } = [];

    public Node Attack3EffectPos { get; set; } = null!;
    public Character Character { get; set; }

    /// <summary>Whether the artifact summoned it. The kind of its damage follows <see cref="Character"/>.</summary>
    public bool isMagic { get; set; }

    public float Coefficient { get; set; }

    /// <summary>Seconds alive.</summary>
    public float Timer { get; private set; }

    /// <summary>It has jumped back to the hero, which it does once in a life.</summary>
    public bool follow { get; private set; }

    /// <summary>Its pool's holder, to which it returns from a moving platform.</summary>
    public Node? Parents { get => field.OrNull(); private set; }

    /// <summary>
    /// A target that has been destroyed reads as null, which sends OnFrame back to EnemyDetect.
    /// </summary>
    public Enemy? MinDistanceMonster { get => field.OrNull(); private set; }

    /// <summary>The room's own list.</summary>
    public List<Node> EnemyList { get; private set; } = [];

    /// <summary>The last two side rays, which tell whether a monster stands beside the clone.</summary>
    private RayHit hitRight, hitLeft;

    public Body MyRigidbody => field ??= Node.Get<Body>();
    public Skeleton MySkeletonAnimation => field ??= Node.Get<Skeleton>();
    public StateMachine MyAnimator => field ??= Node.Get<StateMachine>();

    private static Player? Hero => GameManager.Instance.Player;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    private float Facing => MathF.Sign(Node.LocalScale.X);

    public static void PlaySound(int slot) => SoundManager.Instance.PlaySound(slot);

    public void Active_OFF()
    {
        // The effects are spawned before the node is switched off, while its position is still
        // that of the fight.
        PlayerHitbox.SpawnEffect(PoolTags.BlackFeathers, Position.XY + Vec2.Up * 0.6f, Node.LocalScale);
        PlayerHitbox.SpawnEffect(PoolTags.ShadowFlash, Position.XY + Vec2.Up * 0.6f, Node.LocalScale);
        Node.Active = false;
    }

    public void AttackSpeedControl_1() => SetPace(Player.Pace);

    public void AttackSpeedControl_2() => SetPace(Player.Pace);

    /// <summary>
    /// The third blow runs at Player.DoublePace, the first two at Player.Pace.
    /// </summary>
    public void AttackSpeedControl_3() => SetPace(Player.DoublePace);

    public void Attack_1() => SpawnAttack(0);

    public void Attack_2() => SpawnAttack(1);

    public void Attack_3()
    {
        SpawnAttack(2);
        if (Character == Character.Marsen)
            PlayerHitbox.SpawnEffect(PoolTags.GroundImpact, Attack3EffectPos.Position, Node.LocalScale);
    }

    /// <summary>
    /// Engage sets the trigger on every frame within reach, so one may still be waiting when a blow
    /// is done; this drops it.
    /// </summary>
    public void AttackFalse() => MyAnimator.ResetTrigger(AttackTrigger);

    public void Move() => Position += Vec2.Right * (Facing * Stats.TotalMoveSpeed * Time.Delta);

    public void Anim_Control(string Name) => MySkeletonAnimation.Play(Name);

    /// <summary>
    /// Removes entries whose monster has less than 1 health; nodes without a Monster_All stay. The
    /// list is the hero's own, so they vanish from there too.
    /// </summary>
    public void MonsterDelete() => EnemyList.RemoveAll(static enemy => enemy.Find<Monster_All>() is { Hp: < 1 });

    /// <summary>
    /// Remembers the holder before anything can move the node to another parent.
    /// </summary>
    protected override void OnCreate() => Parents = Node.Parent;

    /// <summary>
    /// Undoes the last life: TelePort leaves the body kinematic, and the timer, target and single
    /// jump back must start afresh. Without a hero the list is empty.
    /// </summary>
    protected override void OnSwitchOn()
    {
        (MyRigidbody.Kind, MySkeletonAnimation.Color) = (BodyKind.Dynamic, Shade);
        (EnemyList, MinDistanceMonster, Timer, follow) = (Hero?.EnemyList ?? [], null, 0, false);
    }

    protected override void OnSwitchOff()
    {
        // A node that is being destroyed is not given a new parent.
        if (!Node.IsDoomed && Parents is { } holder && Node.Parent != holder)
            Node.SetParent(holder);
    }

    protected override void OnFrame()
    {
        // The order matters: the lifetime is counted on every frame, whatever follows. A dead
        // target takes one frame to drop and another to replace, so fighting resumes on the third.
        if (!ActiveTimer())
            Active_OFF();
        else if (EnemyList.Count == 0)
            RejoinHero();
        else if (MinDistanceMonster is not { } target)
            EnemyDetect();
        else if (target.Hp < 1)
            MinDistanceMonster = null;
        else
            Engage(target);
    }

    /// <returns>Whether it may go on living.</returns>
    private bool ActiveTimer()
    {
        Timer += Time.Delta;
        // Losing the artifact ends the life at once, even before the 12 seconds are over.
        return Timer < LifeSeconds && PlayerData.Instance.ArtifactBuff.ShadowPartner;
    }

    private void RejoinHero()
    {
        // Without a hero the flag stays false, so the jump is tried again on the next frame.
        if (!follow && Hero is { } hero)
            (follow, Position) = (true, hero.Position);
    }

    /// <summary>
    /// With no enemy in sight the target stays null and the search repeats each frame.
    /// </summary>
    private void EnemyDetect() => MinDistanceMonster = Player.NearestInSight(EnemyList, Position)?.Find<Enemy>();

    // The reach is measured from where it stood before the jump, so it strikes a frame after it arrives.
    private void Engage(Enemy target)
    {
        // Taken before TelePort on purpose. From x = 0 to a target at x = 5 the range is -1 to 1,
        // so there is no strike; on the next frame it starts at 4 and the target lies within it.
        var (RecognitionX_Attack_Minus, RecognitionX_Attack_Plus) = (Position.X - Reach, Position.X + Reach);
        TelePort(target);
        Flip(target);
        float x = target.Position.X;
        if (x > RecognitionX_Attack_Minus && x < RecognitionX_Attack_Plus + target.MyBoxCollider.Size.X / 2)
            MyAnimator.SetTrigger(AttackTrigger);
    }

    private void Flip(Enemy target)
    {
        // The product is negative only if the target is behind: from x = 5 facing right, a target
        // at 3 gives -2 and a turn. At equal x the facing is kept.
        if ((target.Position.X - Position.X) * Facing < 0)
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
    }

    /// <summary>
    /// Jumps unless a monster stands within 0.3 to either side and the target is about level.
    /// Either way the body becomes kinematic with no velocity, so that gravity does not pull it
    /// from its place.
    /// </summary>
    private void TelePort(Enemy target)
    {
        (hitRight, hitLeft) = (SideRay(Vec2.Right), SideRay(Vec2.Left));
        if (!(hitRight.IsHit || hitLeft.IsHit) || MathF.Abs(target.Position.Y - Position.Y) > Nearness)
            Position = target.Position;
        (MyRigidbody.Kind, MyRigidbody.Velocity) = (BodyKind.Kinematic, Vec2.Zero);
    }

    private RayHit SideRay(Vec2 side) =>
        Physics.Raycast(Position.XY + Vec2.Up * Nearness, side, Nearness, LayerMask.Of(GameLayers.Monster));

    private void SetPace(float pace)
    {
        // The skeleton and the state machine get the same number, so that the animation and its
        // states stay in step.
        MySkeletonAnimation.TimeScale = Stats.TotalAttackSpeed * pace;
        MyAnimator.SetNumber(HeroSignals.AttackSpeed, MySkeletonAnimation.TimeScale);
    }

    private void SpawnAttack(int step)
    {
        bool isMarsen = Character == Character.Marsen;
        // The step is an index from 0 to 2 into the blows and AttackPos. When the pool has nothing
        // to give, the blow is skipped.
        if (PlayerObjectPooler.Instance.SpawnFromPool<Player_Attack>((isMarsen ? MarsenBlows : HotaruBlows)[step]) is not { } blow)
            return;

        // Pooled blows are reused, so flags from an earlier use have to be cleared.
        blow.Quake = blow.CritApply = blow.Get_AP = blow.IsLifeSteal = blow.Rune_Effect = false;
        (blow.IsMagic, blow.Coefficient) = (isMarsen, Coefficient);
        (blow.Position, blow.Node.LocalScale) = (AttackPos[step].Position, Node.LocalScale);
        // Switched on last, once its damage, place and size are set.
        blow.Node.Active = true;
    }
}
