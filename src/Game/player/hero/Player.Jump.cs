/*
 * Handles the hero's jumps, the test for ground under him and his plunges. InputJump opens the
 * platforms to his feet and sends him up; JumpOption then tests the ground, limits the fall and
 * closes the platforms once he descends. Drop_Ray_C moves him by position instead of velocity,
 * through PlungeTo, which the glove's dive also uses.
 */
namespace Tessivar.Game;

public sealed partial class Player
{
    private const float StillSpeed = 0.01f;
    private const float FallingSpeed = -0.1f;
    private const float FastestFall = -8;
    private const float FloorRayLength = 50;
    private const float FloorRayOffset = 0.24f;
    private const float LandingReach = 1;

    // A plunge counts in units a frame.
    private const float PlungeStartStep = 2;
    /// <summary>
    /// Tested before the step grows, so the last growth may pass it slightly.
    /// </summary>
    private const float PlungeLongestStep = 8;
    private const float PlungeLandingReach = 0.5f;

    private float VerticalSpeed => MyRigidbody.Velocity.Y;

    /// <summary>The floor that the last dive or plunge went down to.</summary>
    public RayHit HitDown { get; private set; }

    public void InputJump()
    {
        if (!IsOnHisFeet || VerticalSpeed != 0)
            return;

        Game.NotMove = false;
        State.Jumping = true;
        // Lets him rise through a platform overhead; JumpOption makes it solid again when he
        // falls.
        PassThroughPlatforms(true);
        MyRigidbody.Velocity = new(0, Stats.JumpForce);
    }

    public void Leap(float force)
    {
        // Cleared first, so that the leap is equally high whether he was falling or rising.
        MyRigidbody.Velocity = Vec2.Zero;
        MyRigidbody.AddImpulse(new(0, force));
    }

    /// <summary>Slams the hero down onto whatever is below him.</summary>
    public void Drop_Ray() => StartRoutine(Drop_Ray_C());

    /// <summary>
    /// Set for whole layers, so it holds for whatever else is on the Feet layer too.
    /// </summary>
    private static void PassThroughPlatforms(bool pass)
    {
        Physics.IgnoreLayers(GameLayers.Feet, GameLayers.Platform, pass);
        Physics.IgnoreLayers(GameLayers.Feet, GameLayers.MovingPlatform, pass);
    }

    private void JumpOption()
    {
        // During a skill the ground flags stay as they were.
        if (!State.Skill)
            TestGround();
        if (VerticalSpeed < FastestFall)
            MyRigidbody.Velocity = MyRigidbody.Velocity with { Y = FastestFall };
        if (VerticalSpeed < FallingSpeed)
            PassThroughPlatforms(false);
    }

    /// <summary>
    /// Speed decides first, then the floor. At the top of a jump he is still but has no floor near,
    /// so neither branch runs and he stays airborne. A roll keeps its flags even while he moves
    /// vertically.
    /// </summary>
    private void TestGround()
    {
        if (MathF.Abs(VerticalSpeed) >= StillSpeed)
        {
            // Two rays, one to each side, keep him grounded when only half of him is over a ledge.
            if (!State.Roll)
                SetAirborne(true);
        }
        else if (HasFloorAt(FloorRayOffset) || HasFloorAt(-FloorRayOffset))
        {
            // A trigger waits until it is used, so one left from the air could start a jump attack
            // after landing.
            MyAnimator.ResetTrigger(HeroSignals.JumpAttack);
            SetAirborne(false);
        }
    }

    private void SetAirborne(bool airborne)
    {
        MyAnimator.SetFlag(HeroSignals.Jumping, airborne);
        State.Jumping = airborne;
        State.OnGround = !airborne;
    }

    /// <summary>
    /// The ray reaches far below, so a hit alone proves nothing; the floor must also be within
    /// LandingReach of his position.
    /// </summary>
    private bool HasFloorAt(float offset) =>
        FloorBelow(offset) is { IsHit: true } floor && MathF.Abs(Position.Y - floor.Point.Y) <= LandingReach;

    private RayHit FloorBelow(float offset) =>
        Physics.Raycast(CenterPos.Position + new Vec2(offset, 0), Vec2.Down, FloorRayLength, GameLayers.Floors);

    /// <returns>Whether the hero was still above the floor, and has been moved.</returns>
    private bool PlungeTo(float floor, ref float step)
    {
        if (MathF.Abs(Position.Y - floor) <= PlungeLandingReach)
            return false;

        if (step < PlungeLongestStep)
            step += Time.StepSeconds;
        // The step grows with each call and MoveTowards does not overshoot. From 5 above the
        // floor, with StepSeconds at 0.02, he goes to 2.98, 0.94 and 0, and the next call returns
        // false.
        Position = Position with { Y = Maths.MoveTowards(Position.Y, floor, step) };
        return true;
    }

    private IEnumerator<Wait> Drop_Ray_C()
    {
        // Measured once, so the plunge keeps to this height; with no floor in reach he stays where
        // he is, without shake or effect.
        HitDown = FloorBelow(0);
        if (!HitDown.IsHit)
            yield break;

        for (float step = PlungeStartStep; PlungeTo(HitDown.Point.Y, ref step);)
            yield return Wait.Frame;

        Shake(0.2f, 0.2f);
        MyAnimator.SetFlag(HeroSignals.Jumping, false);
        if (Game.CurrentPlayer == HeroIds.Tammy)
            SpawnEffect(PoolTags.TammyLanding);
    }
}
