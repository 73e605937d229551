/*
 * Adds an entrance and a brood to the patterns of GiantSlime. Switching her on starts AppearDrop,
 * which throws her down and opens the fight on a timer, while OnCollisionEnter plays the landing
 * when she meets the ground. The base class calls OnPatternSpent when a roll or a series of slams
 * ends, and she sheds her slimes there.
 */
namespace Tessivar.Game;

/// <summary>The final boss of the mine, who falls into her room and sheds two slimes at the end of each pattern.</summary>
public sealed class Boss_QueenSlime : GiantSlime
{
    public const string StartTrigger = "Start";
    public const string LandingAnimation = "attack_2_3";
    public const string IdleAnimation = "idle";
    public const string HopAnimation = "jump";

    private const float EntranceImpulse = 25;

    /// <summary>She has landed from her entrance.</summary>
    public bool IsAppear { get; private set; }

    public override float HoverHeight => 5.5f;

    protected override int Repeats => 3;
    protected override float RollGain => 0.15f;
    /// <summary>
    /// How closely she follows the hero from above depends on her own Speed, where the skull slime
    /// uses a fixed rate.
    /// </summary>
    protected override float FollowRate => Speed;
    protected override float ColumnPixels => 850;
    protected override float DeathHeight => -3.7f;

    public IEnumerator<Wait> AppearDrop()
    {
        Immortal = true;
        Anim_Control(SlimeRoll.LeapAnimation);
        MyRigidbody.GravityScale = 1;
        MyRigidbody.AddImpulse(Vec2.Down * EntranceImpulse);
        yield return Wait.Seconds(1);

        Anim_Repeat(IdleAnimation);
        yield return Wait.Seconds(2);

        MyAnimator.SetTrigger(StartTrigger);
        Anim_Repeat(HopAnimation);
        // The fight opens 3 seconds after she is switched on (1 + 2), whether or not the landing
        // has been reported by then.
        GameData.Instance.BossReady = true;
        BossActive();
    }

    public void SpawnSlime()
    {
        // When no minion is to be had, the slime is simply left out.
        if (TakeMinion(MonsterIds.Slime) is not { } slime)
            return;

        slime.Position = Position.XY + new Vec2(Rng.Rules.Range(-1, 1), Rng.Rules.Range(1.5f, 2));
        slime.Node.LocalScale = new Vec2(Hero.Position.X > Position.X ? -1 : 1, 1);
        Release(slime, showsBar: true);
    }

    protected override void OnPatternSpent()
    {
        SpawnSlime();
        SpawnSlime();
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        StartRoutine(AppearDrop());
    }

    protected override void OnCollisionEnter(Collider other)
    {
        base.OnCollisionEnter(other);
        // IsAppear lets the landing play once; later ground contacts get only the base handling.
        if (IsAppear || other.Layer != GameLayers.Ground)
            return;

        IsAppear = true;
        Thud();
        Shake(0.7f, 0.5f);
        Anim_Control(LandingAnimation);
    }
}
