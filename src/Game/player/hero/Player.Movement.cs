namespace Tessivar.Game;

public sealed partial class Player
{
    public const float RunUnitsPerSpeed = 0.5f;
    private const float WallReach = 0.5f;
    private const int SideRays = 3;
    private const float BackWallReach = 1;
    private const float DashSpeed = 50;
    private const float SightRange = 50;

    // A finger that slides this far off the attack button lets go of it.
    private const float LeastSlide = Screen.Width * 0.01f;
    private const float MostSlide = 100;

    private static readonly string[] Footsteps = [SoundIds.Footstep1, SoundIds.Footstep2, SoundIds.Footstep3, SoundIds.Footstep4];

    /// <summary>Extra run speed, written by the moving platform that the hero stands on.</summary>
    public float PlatformSpeed { get; set; }

    /// <summary>The direction of the last run.</summary>
    public Vec2 direction_Scale_Vector3 { get; private set; } = Vec2.Right;

    public Node? MinDistanceMonster { get => field.OrNull(); set; }

    /// <summary>Units a second that the hero runs and steers a jump now, his ailments included.</summary>
    public static float RunSpeed => Stats.TotalMoveSpeed * RunUnitsPerSpeed * SlowFactor;

    private static float SlowFactor => 1 - Ailments.Slowed * 0.01f;
    private static bool IsOnHisFeet => State.Idle || State.Run || State.Attack01 || State.Attack02 || State.Attack03 || State.Attack04;
    private static bool IsWallClose => Game.Ray_LeftCheck || Game.Ray_RightCheck;

    /// <summary>The side rays of the last run or roll step, one per origin. A blink beside a wall monster writes the last.</summary>
    public RayHit[] HitLeft { get; } = new RayHit[SideRays];

    public RayHit[] HitRight { get; } = new RayHit[SideRays];

    /// <summary>What stops a run and what stops a roll.</summary>
    private static LayerMask Move_layerMask => GameLayers.Walls;

    private static LayerMask roll_layerMask => GameLayers.Walls;

    private RayHit HitBack => Physics.Raycast(CenterPos.Position, -Facing, BackWallReach, GameLayers.GroundOnly);

    public static void IgnoreLayer(string Obj1, string Obj2) => GameLayers.Ignore(Obj1, Obj2);

    public static void HitLayer(string Obj1, string Obj2) => GameLayers.Ignore(Obj1, Obj2, ignore: false);

    public void InputRoll()
    {
        if (State.Roll || State.Die || State.Skill || Stats.Sp < Stats.TotalRollSp)
            return;

        if (Game.CurrentPlayer == HeroIds.Wilhelm)
            C2_RollEffect();
        else
            SpawnEffect(PoolTags.RollDust);
        MyAnimator.SetTrigger(HeroSignals.Roll);
        Reduce_Immortal_Roll(Stats.TotalRollImmortalTime);
        if (!ArtifactBuff.PhantomFeather && !IsUnDead)
            Stats.Sp -= Stats.TotalRollSp;
    }

    public void C2_RollEffect() => ShowEffect(PoolTags.WilhelmRoll, Position, Node.LocalScale);

    public void RollEnd() => MyRigidbody.Velocity = Vec2.Zero;

    public void FootStep() => PlaySound(Footsteps[Rng.Decor.Range(0, Footsteps.Length)]);

    /// <summary>Whether rock stands right behind the hero.</summary>
    public bool BackWall() => HitBack.IsHit;

    /// <summary>Keeps the nearest enemy in <see cref="MinDistanceMonster"/>, which stays as it was when none is in sight.</summary>
    public void Monster_Distance() => MinDistanceMonster = NearestInSight(EnemyList, Position) ?? MinDistanceMonster;

    /// <summary>Of two that are equally near, the earlier.</summary>
    internal static Node? NearestInSight(List<Node> enemies, Vec2 from)
    {
        (Node? Enemy, float Distance) nearest = (null, SightRange);
        foreach (var enemy in enemies)
        {
            float distance = Vec2.Distance(from, enemy.Position);
            if (distance < nearest.Distance)
                nearest = (enemy, distance);
        }
        return nearest.Enemy;
    }

    private void Move()
    {
        if (Game.NotMove)
        {
            ReleaseHold();
            return;
        }
        if (!MyAnimator.IsTagged(HeroSignals.WalkTag))
            return;
        if (!Game.InputLeft && !Game.InputRight)
        {
            StandStill();
            return;
        }

        var moveVector = direction_Scale_Vector3 = Game.InputLeft ? Vec2.Left : Vec2.Right;
        Face(moveVector.X * State.LocalScale.X);
        Game.Ray_LeftCheck = Game.Ray_RightCheck = false;
        ProbeWall(moveVector, Move_layerMask);
        if (IsOnHisFeet)
        {
            MyAnimator.SetFlag(HeroSignals.Run, true);
            OutputAttack();
        }
        if (!IsWallClose && (State.Run || State.Jumping || State.JumpAttack))
            Position += moveVector * ((PlatformSpeed + RunSpeed) * Time.Delta);
    }

    private void ReleaseHold()
    {
        if (Vec2.Distance(World.Current.Input.Pointer, TouchPostion) is >= LeastSlide and <= MostSlide)
            Game.Button_Pressed = Game.NotMove = false;

        // Keys never slide the pointer: turning about is their slide, so a blow can follow a monster behind him.
        if (HoldsBehind)
            Game.NotMove = false;

        // A blow that is cut short before its combo window opens never ends the hold itself.
        if (State.Idle && !IsRestartLocked)
            Game.NotMove = false;
    }

    private bool HoldsBehind => FacesRight ? Game.InputLeft && !Game.InputRight : Game.InputRight && !Game.InputLeft;

    private void StandStill()
    {
        if (!knockback)
            MyRigidbody.Velocity = MyRigidbody.Velocity with { X = 0 };
        Game.Ray_LeftCheck = Game.Ray_RightCheck = false;
        MyAnimator.SetFlag(HeroSignals.Run, false);
    }

    private void Roll()
    {
        if (!State.Roll)
            return;

        var roll_Velocity = Facing;
        ProbeWall(roll_Velocity, roll_layerMask);
        if (!IsWallClose)
            Position += roll_Velocity * (Stats.TotalRollLength * Time.Delta);
    }

    private void ProbeWall(Vec2 direction, LayerMask layers)
    {
        var hits = direction.X < 0 ? HitLeft : HitRight;
        bool isClose = false;
        foreach (var (i, origin) in Feet_Pivot_Ray.Take(SideRays).Index())
            isClose |= (hits[i] = Physics.Raycast(origin.Position, direction, WallReach, layers)).IsHit;
        if (direction.X < 0)
            Game.Ray_LeftCheck = isClose;
        else
            Game.Ray_RightCheck = isClose;
    }

    private void Face(float scaleX) => Node.LocalScale = Node.LocalScale with { X = scaleX };

    private void GrabControl()
    {
        if (State.Die || State.Charge || isTripleCharging)
            return;

        MyRigidbody.Kind = Ailments.Grab ? BodyKind.Kinematic : BodyKind.Dynamic;
        MyBoxCollider.IsTrigger = Ailments.Grab;
        if (Ailments.Grab)
            Position = Ailments.GrabPos;
    }

    private void ChargeControl()
    {
        if (State.Die || Ailments.Grab)
            return;

        if (State.Charge && Game.CurrentPlayer == HeroIds.Marsen)
        {
            State.Immortal_Absolute = true;
            if (Dash())
                MyAnimator.SetTrigger(HeroSignals.ChargeEnd);
        }
        else if (State.Skill && Game.CurrentPlayer == HeroIds.Natalia)
        {
            State.ArriveCharge |= Dash();
        }
    }

    /// <returns>Whether the hero has arrived.</returns>
    private bool Dash()
    {
        Position = Vec2.MoveTowards(Position, State.ChargePos, DashSpeed * Time.Delta);
        return Position.X == State.ChargePos.X;
    }
}
