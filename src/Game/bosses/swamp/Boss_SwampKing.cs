/*
 * Runs a boss who stays in place. The Shouting routine makes him immortal, waits for the room
 * script and his awakening, and then declares the fight open; from there the frame step cycles the
 * patterns and applies the pull. Attack events start the shout's shake, the slam's effect, the
 * wisps and the hoard, chosen by animation state or pattern index. The slam and the spikes need
 * their warnings first, since these place the nodes that the attacks then use. The slam's hitbox
 * is turned on by Boss_SwampKing_Pattern1.
 */
namespace Tessivar.Game;

/// <summary>The swamp's final boss. He never moves: he slams, raises spikes, spits wisps, draws the hero in and rains his hoard.</summary>
public sealed class Boss_SwampKing : Boss_All
{
    public const string ShoutState = "Shouting";
    public const string SpikesEndTrigger = "Pattern2End";
    public const string ChargingState = "Pattern4_Charging";
    public const string BreathingState = "Pattern4_Breathe";

    private const float SleepSeconds = 6;
    private const float ShoutSeconds = 2;
    private const int SpikeRounds = 3;
    private const float SpikeSeconds = 0.1f;
    private const float DeepestSpike = 1.4f;
    private const float FirstWispDelay = 0.5f;
    private const float WispDelayStep = 0.2f;
    private const float ChargingPull = 3;
    private const float BreathingPull = 5;
    private const int Drops = 5;
    private const float DropSeconds = 0.5f;
    private const float DropHeight = 3.5f;
    private const float ColumnMiddle = 0.3f;
    private const float ColumnPixels = 780;

    public Node PatternCol_1 { get; set; } = null!;
    public Node Pattern1Effect { get; set; } = null!;

    /// <summary>By side, as is <see cref="Pattern1_EffectPos"/>. Side 0 throws the hero to the right.</summary>
    public Node[] Pattern1_Pos { get; set; } = [];

    public Node[] Pattern1_EffectPos { get; set; } = [];

    /// <summary>One for each spike; the warning moves them.</summary>
    public Node[] Pattern2_Pos { get; set; } = [];

    /// <summary>The ends of the floor that spikes rise from.</summary>
    public Node[] Pattern2_WarningPos { get; set; } = [];

    public Node[] Pattern3_Pos { get; set; } = [];

    /// <summary>The ends of the range in which things fall.</summary>
    public Node[] Pattern5_Pos { get; set; } = [];

    /// <summary>Rounds of spikes still to come.</summary>
    public int Pattern2Count { get; set; } = SpikeRounds;

    public float PulledSpeed { get; private set; }

    /// <summary>
    /// The first end alone sets the floor's height; the second gives only its X.
    /// </summary>
    private float SpikeFloor => Pattern2_WarningPos[0].Position.Y;

    /// <summary>
    /// The side is drawn here, and the hitbox, its effect and the throw are all set from it, so the
    /// warning and the slam agree. The effect is only placed; the attack event shows it.
    /// </summary>
    public void Warning_Pattern1(float speed)
    {
        int side = Rng.Rules.Range(0, 2);
        PatternCol_1.Position = Pattern1_Pos[side].Position;
        (Pattern1Effect.Position, Pattern1Effect.LocalScale) = (Pattern1_EffectPos[side].Position, Pattern1_EffectPos[side].LocalScale);
        PatternCol_1.Get<Enemy_Attack>().CC_Struct[0].CC_Direction = side == 0 ? Vec2.Right : Vec2.Left;
        Warn(PatternCol_1, speed);
    }

    public void Warning_Pattern2() => StartRoutine(WarnOfSpikes());

    public void Pattern2() => StartRoutine(RaiseSpikes());

    public void Pattern2_End()
    {
        // Three calls take the count from 3 to 0; the first two return here, and the third ends
        // the pattern and restores the count for the next time.
        if (--Pattern2Count > 0)
            return;

        MyAnimator.SetTrigger(SpikesEndTrigger);
        CoolTimeReduce(1);
        Pattern2Count = SpikeRounds;
    }

    public IEnumerator<Wait> Pattern3(float second)
    {
        Shake(0.2f, 0.2f);
        for (int i = 0; i < Pattern3_Pos.Length; i++)
        {
            if (TakeAttack(PoolTags.SwampKingWisp) is { } wisp)
            {
                // Set before the wisp is switched on. Later wisps get longer delays: 0.5, 0.7, 0.9
                // and so on.
                wisp.Get<Missile_Delay>().Second = FirstWispDelay + WispDelayStep * i;
                wisp.Position = Pattern3_Pos[i].Position;
                wisp.Active = true;
            }
            yield return Wait.Seconds(second);
        }
    }

    public void Pattern4_Shake(float amount) => Shake(amount, 3);

    public void Pattern4_Pull()
    {
        // The pull follows the animation state, not the pattern index, so it stops as soon as
        // neither state is playing.
        bool isCharging = MyAnimator.IsIn(ChargingState);
        if (!isCharging && !MyAnimator.IsIn(BreathingState))
            return;

        PulledSpeed = isCharging ? ChargingPull : BreathingPull;
        // Towards the king and scaled by the frame's time; a hero exactly level with him is moved
        // right.
        Hero.Position += (Hero.Position.X > Position.X ? Vec2.Left : Vec2.Right) * (PulledSpeed * GameData.Delta);
    }

    public void Pattern5()
    {
        Shake(0.2f, 0.2f);
        Pattern5_Spawn();
    }

    public void Pattern5_Spawn() => StartRoutine(DropHoard());

    public IEnumerator<Wait> Shouting()
    {
        Immortal = true;
        yield return Wait.Until(() => HasRoomScriptBegun);
        yield return Wait.Seconds(SleepSeconds);
        MyAnimator.SetTrigger(ShoutState);
        yield return Wait.Seconds(ShoutSeconds);
        // Reached eight seconds after the room script begins: six asleep and two for the shout.
        GameData.Instance.BossReady = true;
        BossActive();
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        StartRoutine(Shouting());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ClaimHitboxes(PatternCol_1);
        ListenForAttackEvent();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsFighting)
            return;

        PatternCycle();
        Pattern4_Pull();
    }

    protected override void OnAttackEvent()
    {
        // Patterns 1 and 3 have no branch, so an attack event during them does nothing here.
        if (MyAnimator.IsIn(ShoutState))
        {
            PlaySound(SoundIds.Stage3Boss_3);
            Shake(0.5f, 0.3f);
        }
        else if (IsInPattern(0))
        {
            PlaySound(SoundIds.Stage3Boss_1);
            Pattern1Effect.Active = true;
        }
        else if (IsInPattern(2))
        {
            PlaySound(SoundIds.Stage3Boss_3);
            StartRoutine(Pattern3(0.1f));
        }
        else if (IsInPattern(4))
        {
            PlaySound(SoundIds.Stage3Boss_2);
            Pattern5();
        }
    }

    private static float XBetween(Node[] ends) => Rng.Rules.Range(ends[0].Position.X, ends[1].Position.X);

    private IEnumerator<Wait> WarnOfSpikes()
    {
        PlaySound(SoundIds.Stage3Boss_4_1);
        foreach (Node start in Pattern2_Pos)
        {
            Vec2 foot = new(XBetween(Pattern2_WarningPos), SpikeFloor);
            float height = WarnOfEruption(PoolTags.SwampKingSpike, foot, fadeSpeed: 1);
            // Sunk by 1 to 1.4 times the spike's height: one of height 2 starts between 2 and 2.8
            // below the floor. RaiseSpikes reads this position later.
            start.Position = foot + Vec2.Down * (height * Rng.Rules.Range(1, DeepestSpike));
            yield return Wait.Seconds(SpikeSeconds);
        }
    }

    private IEnumerator<Wait> RaiseSpikes()
    {
        PlaySound(SoundIds.Stage3Boss_4_2);
        // Takes the starts that the last warning left, in the same order and with the same 0.1
        // seconds between them, so each spike comes up at its own mark.
        foreach (Node start in Pattern2_Pos)
        {
            Erupt(PoolTags.SwampKingSpike, start.Position, new(start.Position.X, SpikeFloor));
            yield return Wait.Seconds(SpikeSeconds);
        }
    }

    private IEnumerator<Wait> DropHoard()
    {
        for (int i = 0; i < Drops; i++)
        {
            // One X serves both the warning column and the drop, so the thing falls where it was
            // marked.
            float x = XBetween(Pattern5_Pos);
            Warn(new(x, ColumnMiddle), new(SizeOf(PoolTags.SwampKingDrop).X * Screen.PixelsPerUnit, ColumnPixels), fadeSpeed: 2);
            Launch(PoolTags.SwampKingDrop, new(x, DropHeight));
            yield return Wait.Seconds(DropSeconds);
        }
    }
}
