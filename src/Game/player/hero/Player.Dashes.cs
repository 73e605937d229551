namespace Tessivar.Game;

public sealed partial class Player
{
    private const float DashLength = 4.5f;
    private const float DashWallGap = 0.45f;
    private const int chargeCount = 3;
    private const float chargeDealy = 0.2f;
    private const float BlinkLift = 0.2f;
    private const float FootRayLift = 0.1f;

    /// <summary>The entry of <see cref="HitLeft"/> that a blink beside a wall monster writes.</summary>
    private const int BlinkRay = 2;

    // Keeps her body kinematic in the frame before her state sets Charge; meeting the floor anew would end the dash.
    private bool isTripleCharging;

    /// <summary>Where the triple charge returns to.</summary>
    private Vec3 startVector;

    private Vec2 Facing => FacesRight ? Vec2.Right : Vec2.Left;

    public void SmiteGlove() => StartRoutine(SmiteGlove_C());

    /// <summary>Dives to the ground below, if he is in the air and there is any, and smites.</summary>
    public IEnumerator<Wait> SmiteGlove_C()
    {
        if (MathF.Abs(VerticalSpeed) >= StillSpeed)
        {
            HitDown = Physics.Raycast(CenterPos.Position, Vec2.Down, FloorRayLength, LayerMask.Of(GameLayers.Ground, GameLayers.Platform));
            for (float step = PlungeStartStep; HitDown.IsHit && PlungeTo(HitDown.Point.Y, ref step);)
                yield return Wait.Frame;
        }
        MyAnimator.SetTrigger(HeroSignals.Smite);
    }

    public void Smite_Effect()
    {
        SpawnEffect(PoolTags.SmiteGlove);
        SpawnEffect(PoolTags.SmiteGloveEffect);
        SpawnEffect(PoolTags.GroundImpact);
        PlaySound(SoundIds.ArtifactSmite);
        Shake(0.3f, 0.3f);
    }

    /// <summary>Marsen's charge, which leaves a trail that hurts.</summary>
    public void SliverPick(float coefficient)
    {
        var flash = AnnounceDash();
        State.ChargePos = DashTarget(Facing);
        LayTrail(flash ?? CenterPos, coefficient, PoolTags.Spark, isMagic: true);
        MyAnimator.SetTrigger(HeroSignals.Charge);
        State.Charge = true;
    }

    /// <summary>Natalia's three dashes: ahead, back to where she began, and ahead again.</summary>
    public IEnumerator<Wait> C3_Skill2(float coefficient, string effect_Unique_Id)
    {
        PlaySound(SoundIds.TripleCharge);
        State.Skill = State.ArriveCharge = isTripleCharging = true;
        startVector = Position;
        (MyRigidbody.Kind, MyRigidbody.Velocity) = (BodyKind.Kinematic, Vec2.Zero);
        MyAnimator.SetTrigger(HeroSignals.NataliaDash);
        for (int dash = 0; dash < chargeCount; dash++)
        {
            AnnounceDash();
            State.ChargePos = dash switch { 0 => DashTarget(Facing), 1 => startVector.XY, _ => DashTarget(-Facing) };
            Face(State.ChargePos.X > Position.X ? 1 : -1);
            LayTrail(CenterPos, coefficient, effect_Unique_Id, isMagic: false);
            yield return Wait.Seconds(chargeDealy);
        }
        (MyRigidbody.Kind, isTripleCharging) = (BodyKind.Dynamic, false);
        MyAnimator.SetTrigger(HeroSignals.ChargeEnd);
    }

    /// <summary>Blinks to the nearest enemy or, in a cleared room, to its first trap orb.</summary>
    public void Butterfly()
    {
        MinDistanceMonster = EnemyList.Count == 0 ? Trap_OrbList.FirstOrDefault() : null;
        Monster_Distance();
        VanishInShadow();
        if (MinDistanceMonster is { } target)
            Position = KeptInRoom(LandingBeside(target));
    }

    // A ray that misses reads as the point (0, 0), so then he lands beside the target point instead.
    private Vec2 LandingBeside(Node target)
    {
        var point = target.Position.XY + Vec2.Up * BlinkLift;
        if (target.Layer != GameLayers.Monster_Wall)
            return point;

        var wall = HitLeft[BlinkRay] =
            Physics.Raycast(point, Vec2.Left, target.Get<BoxCollider>().Size.X / 2 + 1, LayerMask.Of(GameLayers.Monster_Wall));
        return (wall.IsHit ? wall.Point : point) + Vec2.Left;
    }

    private static Vec2 KeptInRoom(Vec2 point)
    {
        var room = RoomLimits.Current;
        float x = point.X < room.Left ? room.Left + 0.2f : point.X > room.Right ? room.Right - 0.2f : point.X;
        float y = point.Y > room.Top - 0.5f ? room.Top - 1 : point.Y;
        return new(x, y < room.Bottom + 0.5f ? room.Bottom + 1 : y);
    }

    private void VanishInShadow()
    {
        Pool.Show(PoolTags.BlackFeathers, CenterPos.Position);
        SpawnEffect(PoolTags.ShadowFlash);
    }

    /// <returns>The flash, which stays where the dash began.</returns>
    private Node? AnnounceDash()
    {
        PlaySound(SoundIds.ArtifactBuff);
        Pool.Show(PoolTags.WhiteFeathers, CenterPos.Position);
        return ShowEffect(PoolTags.DashFlash, CenterPos.Position, Node.LocalScale);
    }

    // The last foot ray that hits decides, so a wall at head height beyond a low step is dashed to; unless he would end
    // inside the ground there, as on a long ledge at his feet, where the nearest hit holds him.
    private Vec2 DashTarget(Vec2 direction)
    {
        float? last = null, nearest = null;
        foreach (var origin in Feet_Pivot_Ray)
        {
            var from = origin.Position.XY + Vec2.Up * FootRayLift;
            if (Physics.Raycast(from, direction, DashLength, GameLayers.Walls) is { IsHit: true } wall)
            {
                last = (wall.Point.X - Position.X) * direction.X - DashWallGap;
                nearest = MathF.Min(nearest ?? DashLength, last.Value);
            }
        }
        float length = last is { } reach && !IsInsideTheGroundAt(Position.X + reach * direction.X) ? reach : nearest ?? DashLength;
        float x = Position.X + length * direction.X;
        var room = RoomLimits.Current;
        return new(direction.X > 0 ? MathF.Min(x, room.Right) : MathF.Max(x, room.Left), Position.Y);
    }

    /// <summary>Whether his body would meet a wall at the heights of the foot rays, were he standing at <paramref name="x"/>.</summary>
    private bool IsInsideTheGroundAt(float x)
    {
        float width = MyBoxCollider.Size.X;
        return Feet_Pivot_Ray.Any(origin =>
            Physics.Raycast(new(x - width / 2, origin.Position.Y + FootRayLift), Vec2.Right, width, GameLayers.Walls).IsHit);
    }

    private void LayTrail(Node start, float coefficient, string hitEffect, bool isMagic)
    {
        if (Pool.SpawnFromPool<Player_MagicAttack>(PoolTags.DashTrail) is not { } hitbox)
            return;

        (hitbox.Magic, hitbox.Coefficient, hitbox.Effect_UniqueId) = (isMagic, coefficient, hitEffect);
        hitbox.Position = CenterPos.Position;
        var trail = hitbox.Node.Get<Follow_Tail>();
        (trail.StartPosTransform, trail.EndPosTransform, trail.Angle) = (start, CenterPos, !isMagic);
        hitbox.Node.Active = true;
        trail.Reduction = true;
    }
}
