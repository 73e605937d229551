/*
 * Moves the spider between ceiling and floor. GetRising starts a climb, RisingControl ends it and
 * picks what follows, Spawn_Warning aims, Pattern2_DropMove falls and Land settles the impact.
 * DropCount ties the steps together: Land lowers it, and the next finished climb either starts
 * another drop or closes the series and refills it.
 */
namespace Tessivar.Game;

public sealed partial class Boss_RedSpider
{
    public const string Stalking = "Pattern2_Waiting";
    public const string Dropping = "Pattern2_Drop";
    public const string Climbing = "Pattern2_Rising";

    /// <summary>A trigger and its state.</summary>
    public const string Crash = "Pattern2_Crash";

    public const string StunTrigger = "Pattern2_Stun";
    public const string SeriesEndTrigger = "Pattern2_End";

    /// <summary>Where a climb is over.</summary>
    public const float HangingHeight = 2.5f;

    private const int Drops = 3;
    private const float CeilingHeight = 4.5f;
    private const float ClimbSpeed = 10;
    private const float DropSpeed = 35;
    private const float LandingSink = 0.1f;
    private const float Dip = 0.6f;

    /// <summary>The drop's hitbox.</summary>
    public Node Pattern2_Col { get; set; } = null!;

    public int DropCount { get; private set; } = Drops;
    public bool Rising { get; private set; }
    public float CrashUpPos { get; private set; }

    private Boss_RedSpider_Pattern2Col DropWatcher => Pattern2_Col.Get<Boss_RedSpider_Pattern2Col>();

    public void GetRising()
    {
        PlaySound(SoundIds.Stage2Elite1_1);
        (LadderPoint.Active, Rising) = (false, true);
    }

    public void RisingControl()
    {
        if (!Rising)
            return;

        // The target lies above HangingHeight, so the climb passes 2.5 at full speed and ends
        // there without reaching 4.5.
        StepToward(new(Position.X, CeilingHeight), ClimbSpeed);
        if (Position.Y < HangingHeight)
            return;

        (Rising, Reday) = (false, true);
        // A climb outside the drop series, such as the first one, only makes it ready. Within the
        // series, the drops left decide between another drop and the end.
        if (!MyAnimator.IsIn(Climbing))
            MyAnimator.SetTrigger(EnemyStates.ReadyTrigger);
        else if (DropCount > 0)
            MyAnimator.SetTrigger(EnemyStates.PatternTrigger(1));
        else
            EndDrops();
    }

    public void Pattern2_StartMove()
    {
        if (MyAnimator.IsIn(Stalking))
            StepToward(new(Hero.Position.X, Position.Y), CrawlSpeed);
    }

    public void Spawn_Warning()
    {
        // Land lowers DropCount only on impact, so a count of 1 here means that the coming drop is
        // the last. PlayerHit is cleared so that an earlier series cannot affect this one.
        PlaySound(SoundIds.Stage2Elite1_1);
        Pattern2_Col.Active = true;
        (DropWatcher.ThreeAttack, DropWatcher.PlayerHit) = (DropCount == 1, false);
        Position = new Vec2(Hero.Position.X, Position.Y);
        WarnBelow(new(PixelsOf(Pattern2_Col).X * Node.LocalScale.X, 850), fadeSpeed: 0.75f);
    }

    public void Pattern2_DropMove()
    {
        if (MyAnimator.IsIn(Dropping))
            Position += Vec2.Down * (DropSpeed * GameData.Delta);
    }

    public void Pattern2_CrashPos()
    {
        // Sinks by 0.6 and remembers the low point. Pattern2_CrashMove then returns to the old
        // height: from -3 down to -3.6 and back, in about 0.06 seconds at speed 10.
        CrashUpPos = Position.Y - Dip;
        Position = new Vec2(Position.X, CrashUpPos);
    }

    public void Pattern2_CrashMove()
    {
        if (MyAnimator.IsIn(Crash))
            StepToward(new(Position.X, CrashUpPos + Dip), ClimbSpeed);
    }

    public void Pattern2Effect()
    {
        Shake(0.3f, 0.2f);
        this.ShowCrash(CrashLift);
    }

    private void Land()
    {
        // A fast fall can pass the floor within one step, so the height is set from the room's
        // bottom.
        Position = new Vec2(Position.X, RoomLimits.Current.Bottom - LandingSink);
        PlaySound_Array(SoundSlots.BossThud);
        DropCount--;
        Pattern2Effect();
        // With 2 or 1 drops left it crashes and goes on. At 0 it is stunned, unless the last drop
        // touched the hero.
        MyAnimator.SetTrigger(DropCount > 0 || DropWatcher.PlayerHit ? Crash : StunTrigger);
        Pattern2_Col.Active = false;
    }

    private void EndDrops()
    {
        MyAnimator.SetTrigger(SeriesEndTrigger);
        CoolTimeReduce(1);
        DropCount = Drops;
    }
}
