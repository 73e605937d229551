/*
 * Runs a boss that throws spores and can rush at a rooted hero. Fight lets the scheduler act, sets
 * the defence by the animator's state, walks, and then lets Trace_RootedPlayer move the rush's
 * target and, in the rush state only, the body. The rush depends on RootedPlayerVector having been
 * set beforehand, and AbandonPattern closes the pattern that it interrupts. Spores come from a
 * pool and are remembered in Pattern2List, so that AllListClear can burst those still falling.
 */
namespace Tessivar.Game;

/// <summary>The root elite of the abyss. It walks armoured, and rushes a hero whom one of its spores has caught.</summary>
public sealed class Boss_AbyssHellLoot : EliteBoss
{
    /// <summary>Also the name of the rush's state.</summary>
    public const string TraceTrigger = "Pattern2Trace";

    public const string ArrivedTrigger = "TraceAttack";
    public const string RushAttackState = "Pattern2_Attack";

    private const string SporeSprite = "m05_b_s04_skill_1";
    private const int Spores = 12;
    private const float RootedSeconds = 1;
    private const float RushFactor = 6;
    private const float DriftPerFrame = 0.1f;

    private static readonly Vec2 BandPixels = new(1405, 179);

    public Node Pattern1Col { get; set; } = null!;
    public Node Pattern3Col { get; set; } = null!;
    public Node Pattern2Pos { get; set; } = null!;

    /// <summary>Where it rushes to. It drifts to meet the boss, who therefore stops short of the hero.</summary>
    public Vec2 RootedPlayerVector { get; set; }

    /// <summary>Its falling spores.</summary>
    public List<Node> Pattern2List { get; } = [];

    public int UpperDefence { get; private set; }
    public int HideDefence { get; private set; }

    /// <summary>
    /// With a starting defence of 30 it has 30 in states tagged as not moving and 60 in the others.
    /// Def is overwritten each frame, so a change made to it elsewhere does not last.
    /// </summary>
    public void DefenceControl() => Def = MyAnimator.IsTagged(EnemyStates.NoMoveTag) ? UpperDefence : HideDefence;

    public void Trace_RootedPlayer()
    {
        // It drifts on while time is stopped, and a point beyond a wall would never be reached.
        Rect reach = RoomLimits.Current.Grown(-MyBoxCollider.Size.X / 2 - DriftPerFrame);
        // The point moves left when the hero is to the right of the boss, and right otherwise. In
        // a room from -10 to 10 with a body 2 wide, it is held between -8.9 and 8.9.
        float x = RootedPlayerVector.X + (Hero.Position.X > Position.X ? -DriftPerFrame : DriftPerFrame);
        RootedPlayerVector = RootedPlayerVector with { X = Maths.Clamp(x, reach.Left, reach.Right) };
        if (!MyAnimator.IsIn(TraceTrigger))
            return;

        FaceHero();
        Position = Vec2.MoveTowards(Position, RootedPlayerVector, Speed * RushFactor * GameData.Delta);
        // The exact comparison works because MoveTowards lands on its target instead of passing
        // it.
        if (Position.X == RootedPlayerVector.X)
            MyAnimator.SetTrigger(ArrivedTrigger);
    }

    /// <summary>Ends whichever pattern a rush has cut short.</summary>
    public void AbandonPattern()
    {
        // IndexOf gives -1 when no pattern is running, and then there is nothing to end.
        if (Patterning.IndexOf(true) is not (>= 0 and var running))
            return;

        // A trigger still pending would start the abandoned pattern after the rush.
        MyAnimator.ResetTrigger(EnemyStates.PatternTrigger(running));
        CoolTimeReduce(running);
    }

    public void Pattern2()
    {
        for (int i = 0; i < Spores; i++)
            SpawnPattern2();
        PlaySound(SoundIds.Stage4Elite1_2);
    }

    public void SpawnPattern2()
    {
        SpawnUpperSpore();
        SpawnDropSpore();
    }

    public void SpawnUpperSpore() => RaiseSpore(SporeSprite, Pattern2Pos.Position, Rng.Rules.Range(180, 240));

    public void SpawnDropSpore()
    {
        Rect room = RoomLimits.Current;
        if (DropSpore(SporeSprite, new(Rng.Rules.Range(room.Left + 0.1f, room.Right - 0.1f), room.Top - 0.5f), fallSpeed: 4)
            is not { } spore)
            return;

        // The spore's attack must have at least one crowd-control entry, whose duration is
        // replaced here.
        spore.Get<Enemy_Attack>().CC_Struct[0].CC_Time = RootedSeconds;
        // The pool can hand out a spore that is already listed, and a second entry would make
        // AllListClear handle it twice.
        if (!Pattern2List.Contains(spore))
            Pattern2List.Add(spore);
    }

    /// <summary>
    /// The list keeps its entries, since pooled spores return. The pattern below passes over those
    /// that are switched off or whose collider is disabled.
    /// </summary>
    public void AllListClear()
    {
        foreach (Node spore in Pattern2List)
        {
            if (spore.Get<Missile_All>() is { IsOn: true, MyBoxCollider.Enabled: true } falling)
                falling.Explode();
        }
    }

    /// <summary>
    /// The band is centred half the hitbox's height above his position, so that it stands on the
    /// floor.
    /// </summary>
    public void WarnningSpawn_Pattern3() =>
        Warn(Position.XY + Vec2.Up * (Pattern3Col.Get<BoxCollider>().Size.Y / 2), BandPixels, fadeSpeed: 2, ColumnOrder);

    protected override void OnFirstFrame()
    {
        (UpperDefence, HideDefence) = (Def, Def * 2);
        ClaimHitboxes(Pattern1Col, Pattern3Col);
        base.OnFirstFrame();
    }

    protected override void Fight()
    {
        PatternCycle();
        DefenceControl();
        Move();
        Trace(1.5f, 0);
        Trace_RootedPlayer();
    }

    protected override void OnAttackEvent()
    {
        // The rush's blow shares the first pattern's hitbox and is recognised by its state. It is
        // tested first, so it wins even if another pattern is still marked as running.
        if (IsInPattern(0) || MyAnimator.IsIn(RushAttackState))
        {
            Pattern1Col.Active = true;
        }
        else if (IsInPattern(1))
        {
            Pattern2();
        }
        else if (IsInPattern(2))
        {
            Pattern3Col.Active = true;
            PlaySound(SoundIds.Stage4Elite1_2);
        }
    }
}
