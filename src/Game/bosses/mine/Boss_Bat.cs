/*
 * Runs an elite that patrols until Patterning[1] stops it, with a ring of bats as one pattern and
 * a charge as the other. The charge needs its steps called in order: WarnningSpawn picks the lane,
 * Pattern2_Start begins the climb, Pattern2_Reday places the bat at one side, and
 * Pattenr2_Downturn_StartPos puts it back in the middle. The flags Upper, Charge and Downturn tell
 * Pattern2_Cycle which flight to advance in each frame, and an animator trigger marks the end of
 * each flight.
 */
namespace Tessivar.Game;

/// <summary>The bat elite: it patrols in the air, calls a ring of small bats, and charges across the room in one of two lanes.</summary>
public sealed class Boss_Bat : EliteBoss
{
    public const string ChargeStartTrigger = "Charge_Start";
    public const string ChargeEndTrigger = "Charge_End";
    public const string ReturnedTrigger = "DownTurn_End";

    private const float WallReach = 1.5f;
    private const float RiseHeight = 10;
    private const float RiseSpeed = 7.5f;
    private const float ChargeReach = 15;
    private const float ChargeSpeed = 13;
    private const float ReturnHeight = 5;
    private const float ReturnSpeed = 5;

    public Node Pattern2_Col { get; set; } = null!;
    public Node AfterImage { get; set; } = null!;
    public bool Upper { get; private set; }
    public bool Charge { get; private set; }
    public bool Downturn { get; private set; }

    /// <summary>The lane: 0 along the floor, 1 above a standing hero.</summary>
    public int random_Pos { get; private set; }

    /// <summary>The height of its patrol.</summary>
    public float StartYpos { get; private set; }

    /// <summary>
    /// Lane 0 gives -3, and lane 1 gives 1 * 1.8 - 3 = -1.2.
    /// </summary>
    private float LaneHeight => random_Pos * 1.8f - 3;

    public void Flying()
    {
        if (Patterning[1])
            return;

        Patrol();
        Flying_Horizontal();
    }

    public void Patrol()
    {
        if (Physics.Raycast(RayPos[0].Position, new(Facing, 0), WallReach, GameLayers.GroundOnly).IsHit)
            ChangeDirection();
    }

    public void Flying_Horizontal() => Move();

    public void Pattern1()
    {
        PlaySound(SoundIds.Stage1Elite5_1);
        if (MonsterObjectPooler.Instance.SpawnFromPool<Boss_Bat_Pattern1>(PoolTags.BatRing) is not { } ring)
            return;

        // Target, hitboxes and Right are set before activation, because switching the ring on
        // starts its routine, which reads Right.
        ring.Node.Get<Trace>().Target = Node;
        ClaimHitboxes(ring.BatMissile);
        ring.Right = !FacesLeft;
        ring.Node.Active = true;
    }

    public void WarnningSpawn()
    {
        PlaySound(SoundIds.Stage1Elite5_1);
        // The lane must be drawn before Pattern2_Reday, which reads it through LaneHeight, so that
        // the warning and the charge share one lane.
        random_Pos = Rng.Rules.Range(0, 2);
        Warn(new(0, random_Pos * 1.82f - 1.67f), pixels: new(1205, 147), fadeSpeed: 2);
        AfterImage.Active = false;
    }

    public void Pattern2_Start()
    {
        PlaySound(SoundIds.Stage1Elite5_1);
        Upper = true;
    }

    public void Pattern2_Reday()
    {
        int side = Rng.Rules.Range(0, 2) == 1 ? 1 : -1;
        Position = new Vec2(side * ChargeReach, LaneHeight);
        // Pattern2_Charge flies to Facing * ChargeReach, so the bat must face away from its own
        // side. If it faced that side, it would already be at its target and the charge would end
        // at once.
        Node.LocalScale = new(side, 1, 1);
        (Upper, Charge) = (false, true);
    }

    public void Pattenr2_Downturn_StartPos()
    {
        Pattern2_Col.Active = AfterImage.Active = false;
        Position = new Vec2(0, ReturnHeight);
        (Charge, Downturn) = (false, true);
    }

    public void Pattern2_Cycle()
    {
        if (Upper)
            Pattern2_Upper();
        else if (Charge)
            Pattern2_Charge();
        else if (Downturn)
            Pattern2_Downturn();
    }

    public void Pattern2_Upper()
    {
        AfterImage.Active = true;
        // Once at the top, this sets the trigger again in each frame until Pattern2_Reday clears
        // Upper.
        if (FlyTo(new(Position.X, RiseHeight), RiseSpeed))
            MyAnimator.SetTrigger(ChargeStartTrigger);
    }

    public void Pattern2_Charge()
    {
        Pattern2_Col.Active = AfterImage.Active = true;
        if (FlyTo(new(Facing * ChargeReach, LaneHeight), ChargeSpeed * TimeScale))
            MyAnimator.SetTrigger(ChargeEndTrigger);
    }

    public void Pattern2_Downturn()
    {
        if (!FlyTo(new(0, StartYpos), ReturnSpeed))
            return;

        // Clearing Downturn keeps the trigger and the cooldown change from being repeated in the
        // next frame.
        AfterImage.Active = Downturn = false;
        MyAnimator.SetTrigger(ReturnedTrigger);
        CoolTimeReduce(1);
    }

    protected override void OnFirstFrame()
    {
        StartYpos = Position.Y;
        base.OnFirstFrame();
    }

    protected override void Fight()
    {
        Flying();
        PatternCycle();
        Pattern2_Cycle();
    }

    private bool FlyTo(Vec2 target, float speed)
    {
        // MoveTowards stops exactly on the target instead of passing it, so plain equality is
        // enough to report arrival.
        Vec2 next = Vec2.MoveTowards(Position, target, speed * Time.Delta);
        Position = next;
        return next == target;
    }
}
