/*
 * Alternates between an ordinary walking fight and a climb that ends in a drop. WallclimbStart
 * takes the body out of normal physics, and Fight then calls Wallclimbing, which turns at corners,
 * and Pattern2RayControl, which watches for the hero from the ceiling. A sighting calls LetGo, the
 * collision below triggers the landing, and the landing's attack event clears Wallclimb so that
 * patterns can start again.
 */
namespace Tessivar.Game;

/// <summary>The spider elite that runs up the walls and along the ceiling, drops on the hero and leaves a poison cloud.</summary>
public sealed class Boss_WardenSpider : WalkingSpider
{
    public const string ClimbingState = "Pattern2_Walk";
    public const string ClingingState = "Pattern2_Idle";

    /// <summary>A trigger and its state, as is <see cref="Landing"/>.</summary>
    public const string Falling = "Pattern2_Drop";

    public const string Landing = "Pattern2_Landing";
    public const string FallAnimation = "drop2";

    private const float CornerReach = 1.75f;
    private const float SightLength = 50;
    private const int OnCeiling = 180;

    private static readonly LayerMask HeroOnly = LayerMask.Of(GameLayers.Player);

    /// <summary>Its forward direction at each quarter turn, while it faces right.</summary>
    private static readonly Vec2[] Headings = [Vec2.Right, Vec2.Up, Vec2.Left, Vec2.Down];

    /// <summary>
    /// Stays true after the landing until the next WallclimbStart, so it means something only while
    /// Wallclimb is set.
    /// </summary>
    private bool isFalling;

    /// <summary>The falling body's hitbox.</summary>
    public Node Pattern2_Col { get; set; } = null!;

    /// <summary>The landing's hitbox.</summary>
    public Node Pattern2_DropCol { get; set; } = null!;

    public Node[] DownRayPos { get; set; } = [];
    public RayHit Ray_Foward { get; private set; }
    public RayHit[] Ray_Down { get; private set; } = [];
    public Vec2 RayVector_Foward { get; private set; }

    /// <summary>From the start of the climb until the landing's blow.</summary>
    public bool Wallclimb { get; private set; }

    /// <summary>
    /// The angle as whole degrees from 0 to 359 for angles down to -360: -90 gives 270, and 89.9999
    /// gives 90. Rounding lets the exact comparisons with quarter turns work.
    /// </summary>
    private int Turn => (int)MathF.Round(Node.Angles.Z + 360) % 360;

    public void WallclimbStart()
    {
        PlaySound(SoundIds.Stage2Elite5_2);
        // A kinematic body is not pulled off the wall by gravity, and the leftover speed is
        // removed as well.
        MyRigidbody.Kind = BodyKind.Kinematic;
        MyRigidbody.Velocity = Vec2.Zero;
        (Wallclimb, isFalling) = (true, false);
        (RayVector_Foward, Ray_Foward) = (new(Facing, 0), default);
    }

    public void BodyTypeChange() => MyRigidbody.Kind = BodyKind.Dynamic;

    public void Wallclimbing()
    {
        // Works on the hit found by the previous call; the ray at the end is cast for the next
        // one. The hero is looked for first, because LetGo sets the body upright and a corner turn
        // after it would tilt it again.
        if (Ray_Foward.IsHit)
            Pattern2RayControl();
        if (isFalling)
            return;

        if (Ray_Foward.IsHit && Turn % 90 == 0)
            TurnCorner();
        Ray_Foward = Physics.Raycast(RayPos[0].Position, RayVector_Foward, CornerReach, GameLayers.GroundOnly);
    }

    /// <summary>On the ceiling, looks for the hero below.</summary>
    public void Pattern2RayControl()
    {
        if (Turn != OnCeiling || !(MyAnimator.IsIn(ClimbingState) || MyAnimator.IsIn(ClingingState)))
            return;

        // The first ray that meets the hero ends the loop, so the entries after it keep their
        // older results.
        for (int i = 0; i < DownRayPos.Length && !isFalling; i++)
        {
            Ray_Down[i] = Physics.Raycast(DownRayPos[i].Position, Vec2.Down, SightLength, HeroOnly);
            if (Ray_Down[i].IsHit)
                LetGo();
        }
    }

    public void Pattern2Effect()
    {
        Shake(0.3f, 0.2f);
        this.ShowCrash(lift: 0);
        Launch(PoolTags.WardenCloud, Position);
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Wallclimb = false;
    }

    protected override void OnFirstFrame()
    {
        // Pattern2RayControl writes by the index of DownRayPos, so both arrays need the same
        // length.
        Ray_Down = new RayHit[DownRayPos.Length];
        base.OnFirstFrame();
    }

    protected override void Fight()
    {
        if (!Wallclimb)
        {
            PatternCycle();
            Trace(2, 4);
        }
        else if (!isFalling)
        {
            Wallclimbing();
            Pattern2RayControl();
        }
    }

    protected override void OnAttackEvent()
    {
        if (IsInPattern(0))
        {
            PlaySound(SoundIds.Stage2Elite5_1);
            Claw();
        }
        else if (MyAnimator.IsIn(Landing))
        {
            (Pattern2_Col.Active, Pattern2_DropCol.Active) = (false, true);
            Pattern2Effect();
            // Lets Fight return to patterns and walking.
            Wallclimb = false;
            CoolTimeReduce(1);
        }
    }

    protected override void OnCollisionEnter(Collider other)
    {
        base.OnCollisionEnter(other);
        if (!MyAnimator.IsIn(Falling) || !StandingLayers.Has(other.Layer))
            return;

        PlaySound(SoundIds.Stage2Elite5_3);
        MyAnimator.SetTrigger(Landing);
    }

    private void TurnCorner()
    {
        // Facing right adds a quarter turn; facing left adds three, which is one back without
        // going negative. From the floor, right gives quarter 1, heading up at 90 degrees. Left
        // gives quarter 3, whose heading down times -1 is also up, at 270 degrees.
        int quarter = (Turn / 90 + (FacesLeft ? 3 : 1)) % 4;
        RayVector_Foward = Headings[quarter] * Facing;
        // Puts its feet on the surface that was hit, half a body length along it, so that the body
        // clears the corner.
        Position = Ray_Foward.Point + RayVector_Foward * (MyBoxCollider.Size.X / 2);
        Node.Angles = new(0, 0, quarter * 90);
    }

    private void LetGo()
    {
        // Set first, as it stops both the ray loop and the rest of Wallclimbing.
        isFalling = true;
        MyAnimator.SetTrigger(Falling);
        BodyTypeChange();
        Pattern2_Col.Active = true;
        Anim_Control(FallAnimation);
        Node.Angles = Vec3.Zero;
        // Its position is at its feet, which were on the ceiling. Once upright, the body would
        // reach up into the ceiling, so it moves down by its own height.
        Position += Vec2.Down * MyBoxCollider.Size.Y;
        Node.LocalScale = new Vec2(Facing * Scale, Scale);
    }
}
