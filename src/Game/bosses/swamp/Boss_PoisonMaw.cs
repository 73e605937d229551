namespace Tessivar.Game;

/// <summary>One of two maws that come out of the rock, spew a beam across the room and sink back to come out elsewhere.</summary>
public sealed class Boss_PoisonMaw : EliteBoss
{
    public const string StartTrigger = "StartMoving";
    public const string AimingTag = "Detect";
    public const string BeamState = "Pattern_Attack";
    public const string BeamEndState = "Pattern_End";

    private const float AimLength = 50;
    private const int AimOrder = -8;
    private const int MostEnemies = 8;
    private const float SlimeInset = 0.5f;

    // The whole units in which the arena's faces lie.
    private const int WallX = 8;
    private const int CeilingY = 4;
    private const int FloorY = -3;

    /// <summary>1 for the left body, which faces right, and 2 for the right one.</summary>
    public int Num { get; set; }

    /// <summary>On the ceiling, twice on its wall, and on the floor.</summary>
    public Node[] AppearTransform { get; set; } = [];

    public Vec2[] AppearVector { get; private set; } = [];

    /// <summary>Carried by the body: where it hides.</summary>
    public Node MovingPos { get; set; } = null!;

    public Vec2 OriginVector { get; private set; }
    public Vec2 MovingVector { get; private set; }

    /// <summary>It is going into hiding, or is there.</summary>
    public bool Moving { get; private set; }

    public Node LaserStartPos { get; set; } = null!;
    public Node LaserEndPos { get; set; } = null!;
    public RayHit GroundRay { get; private set; }
    public float GroundPos_X { get; private set; }
    public float GroundPos_Y { get; private set; }
    public Node? Laser { get => field.OrNull(); private set; }
    public Node? LaserEffect { get => field.OrNull(); private set; }

    /// <summary>Splashes that this beam may still make.</summary>
    public int LaserEffectPoint { get; set; } = 1;

    private bool IsLeft => Num == 1;
    private Vec2 GroundPos => new(GroundPos_X, GroundPos_Y);

    /// <summary>
    /// Where slimes come out of a beam's end: a little inside the room, or nowhere if it struck none of the room's faces.
    /// </summary>
    public static Vec2? SlimePoint(Vec2 end) => ((int)end.X, (int)end.Y) switch
    {
        (WallX, _) => end + Vec2.Left * SlimeInset,
        (-WallX, _) => end + Vec2.Right * SlimeInset,
        (_, CeilingY) => end + Vec2.Down * SlimeInset,
        (_, FloorY) => end + Vec2.Up * SlimeInset,
        _ => null,
    };

    public void HpDistribution() => TakeShareOfHealth(0.5f);

    public void MovingTrue() => Moving = true;

    public void MovePosition()
    {
        Position = Vec2.MoveTowards(Position, Moving ? MovingVector : OriginVector, Speed * GameData.Delta);
        Immortal = Moving && (Immortal || Position.X == MovingVector.X);
    }

    public void PositionChange()
    {
        int point = Rng.Rules.Range(0, AppearVector.Length);
        float angle = point switch
        {
            0 => IsLeft ? 270 : 90,
            3 => IsLeft ? 90 : 270,
            _ => 0,
        };
        Node.Angles = Node.Angles with { Z = angle };
        Position = OriginVector = AppearVector[point];
        Position = MovingVector = MovingPos.Position;
        Moving = false;
    }

    public void ShotRay()
    {
        if (!MyAnimator.IsTagged(AimingTag))
            return;

        Vec2 direction = (IsLeft ? Vec2.Right : Vec2.Left).Rotated(Node.Angles.Z);
        GroundRay = Physics.Raycast(RayPos[0].Position, direction, AimLength, GameLayers.GroundOnly);
        if (GroundRay.IsHit)
            (GroundPos_X, GroundPos_Y) = GroundRay.Point;
    }

    public void Spawn_Laser()
    {
        if ((Laser = TakeAttack(PoolTags.BossMawLaser)) is not { } laser)
            return;

        (laser.Position, laser.LocalScale, laser.Angles) =
            (LaserStartPos.Position, Node.LocalScale, laser.Angles with { Z = Node.Angles.Z });
        Follow_Tail tail = laser.Get<Follow_Tail>();
        (tail.StartPosTransform, tail.EndPosTransform) = (LaserStartPos, LaserEndPos);
        laser.Get<SpriteRenderer>().SortingOrder = IsLeft ? AimOrder + 1 : AimOrder;
        laser.Active = true;
    }

    public void Laser_Advance()
    {
        bool isFiring = MyAnimator.IsIn(BeamState);
        LaserEndPos.Position = isFiring || MyAnimator.IsIn(BeamEndState) ? GroundPos : RayPos[0].Position;
        if (isFiring)
            Spawn_LaserEffect(GroundPos);
    }

    public void Spawn_LaserEffect(Vec2 effectVector)
    {
        if (LaserEffectPoint < 1 || MonsterObjectPooler.Instance.SpawnFromPool(PoolTags.BossMawLaserEffect) is not { } splash)
            return;

        (splash.Position, splash.Angles) = (effectVector, splash.Angles with { Z = Node.Angles.Z });
        splash.LocalScale = splash.LocalScale with { X = IsLeft ? -1 : 1 };
        splash.Active = true;
        LaserEffect = splash;
        LaserEffectPoint--;
    }

    // Both go back to a pool that the twin shares, so they are forgotten here.
    public void Laser_Delete()
    {
        Laser?.Get<Follow_Tail>().Reduction = true;
        Laser?.Get<BoxCollider>().Enabled = false;
        LaserEffect?.Active = false;
        (Laser, LaserEffect, LaserEffectPoint) = (null, null, 1);
    }

    public void Slime_Spawn() => StartRoutine(Spawn_PoisonSlime(2, 0.2f));

    public IEnumerator<Wait> Spawn_PoisonSlime(int count, float second)
    {
        if (Hero.EnemyList.Count > MostEnemies || SlimePoint(LaserEndPos.Position) is not { } point)
            yield break;

        // One that came after the last body's death would outlive the fight.
        for (int i = 0; i < count && IsFighting; i++)
        {
            Spawn_PoisonSlime(point);
            yield return Wait.Seconds(second);
        }
    }

    public Node? Spawn_PoisonSlime(Vec2 spawnPosition) => CallMinion(MonsterIds.PoisonSlime, spawnPosition);

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        AppearVector = [.. AppearTransform.Select(point => point.Position.XY)];
        (OriginVector, MovingVector) = (Position, MovingPos.Position);
    }

    protected override void OnFirstFrame()
    {
        HpDistribution();
        base.OnFirstFrame();
        MyAnimator.SetTrigger(StartTrigger);
    }

    protected override void OnFrame()
    {
        Laser_Advance();
        if (!GameData.Instance.BossReady || Hp <= 0)
            return;

        MovePosition();
        if (!Moving && Position.X == OriginVector.X)
            PatternCycle();
    }

    protected override void OnPhysicsStep() => ShotRay();

    protected override void OnAttackEvent()
    {
        Vec2 mouth = LaserStartPos.Position;
        Vec2 size = new(Vec2.Distance(mouth, GroundPos), ThicknessOfBeam());
        Warn((mouth + GroundPos) / 2, size * Screen.PixelsPerUnit, fadeSpeed: 2, AimOrder);
    }

    // A beam that has faded is left with a scale of nothing, so its collider alone is measured.
    private static float ThicknessOfBeam() => MonsterObjectPooler.Instance.SpawnFromPool<BoxCollider>(PoolTags.BossMawLaser)?.Size.Y ?? 0;
}
