/*
 * Runs a boss that drifts between fixed spots while immune, and can be hurt once its animator
 * leaves the walk states. OnFirstFrame records the spots and the summoning's order before the base
 * class starts the entrance. In each frame of the fight the scheduler runs first, then the body is
 * moved and shaded, then the summoning's order is set by the length of the enemy list. The attack
 * event asks which pattern is running and answers with a hitbox, a summoned monster, or a
 * room-wide hitbox under a black fade and black snow.
 */
namespace Tessivar.Game;

/// <summary>The wraith that drifts dark and untouchable between spots, and can be hurt only while it attacks.</summary>
public sealed class Boss_AbyssGhost : EliteBoss
{
    private const float Darkest = 0.4f;
    private const float SpotRadius = 0.2f;
    private const int Crowd = 6;
    private const int Flakes = 100;
    private const float SnowHalfWidth = 5.2f;

    /// <summary>
    /// Must hold at least one node, because Drift's target is looked up by an index drawn from its
    /// length.
    /// </summary>
    public Node[] MoveSpots { get; set; } = [];
    public Vec2[] RealMoveVector { get; private set; } = [];

    /// <summary>The spot that it drifts to.</summary>
    public int RandomSpot { get; private set; }

    /// <summary>Seconds that it waits at each spot.</summary>
    public float StartWaitTime { get; set; }

    public float WaitTime { get; private set; }

    /// <summary>The body's brightness.</summary>
    public float ColorValue { get; set; } = 1;

    /// <summary>Brightness gained or lost in a second.</summary>
    public float ColorSpeed { get; set; }

    public Node Pattern1Col { get; set; } = null!;
    public Node Pattern1Effect { get; set; } = null!;

    /// <summary>In the middle of the room, whose size it takes.</summary>
    public Node Pattern3Col { get; set; } = null!;

    /// <summary>The summoning's order while the room is not crowded.</summary>
    public int Pattern2_Order { get; private set; }

    public void Pattern2_OrderValue() => Pattern2_Order = Txt_Data.Instance.Boss.ById(Boss_Unique_Id)?.Order[1] ?? 0;

    /// <summary>
    /// With five enemies listed the summoning has the order of its row, with six it drops to
    /// LastResort. It is rewritten in each frame of the fight, so it recovers as soon as the list
    /// shrinks.
    /// </summary>
    public void Pattern2_OrderControl() => Order[1] = Hero.EnemyList.Count < Crowd ? Pattern2_Order : LastResort;

    public void Move_Patrol()
    {
        // Written in each frame of the fight, so an immunity set elsewhere, as by StartImmortal,
        // is overruled here.
        Immortal = MyAnimator.IsTagged(EnemyStates.WalkTag);
        // With a ColorSpeed of 2, the fall from 1 to 0.4 takes 0.3 seconds. The shade follows
        // Time.Delta, the drift GameData.Delta.
        ColorValue = Maths.Clamp(ColorValue + (Immortal ? -ColorSpeed : ColorSpeed) * Time.Delta, Darkest, 1);
        MySkeletonAnimation.Color = new(ColorValue, ColorValue, ColorValue);
        if (Immortal)
            Drift(RealMoveVector[RandomSpot]);
    }

    public void Pattern1_Warning() =>
        WarningSpawn(Pattern1Col.Position, Pattern1Col.Angles, PixelsOf(Pattern1Col), 2, ColumnOrder, Color.Red);

    public void Pattern2() => CallMinion(MonsterIds.AbyssGhost, Position);

    public void Pattern3_Warning() => Warn(Pattern3Col.Position, PixelsOf(Pattern3Col), fadeSpeed: 2, ColumnOrder);

    public void Pattern3()
    {
        Pattern3Col.Active = true;
        SpawnFade(Color.Black, startAlpa: 1, delay: 0, speed: 0.05f);
        StartRoutine(SnowBlackSpawn());
    }

    public void SpawnFade(Color color, float startAlpa, float delay, float speed) => FadeOut.Cover(color, startAlpa, delay, speed);

    public IEnumerator<Wait> SnowBlackSpawn()
    {
        // One flake is released per frame, so the snow needs a hundred frames, and it ends early
        // if the camera is gone.
        for (int i = 0; i < Flakes && GameManager.Instance.CameraFollow?.Node is { } camera; i++)
        {
            Vec2 place = new(camera.Position.X + Rng.Decor.Range(-SnowHalfWidth, SnowHalfWidth), Rng.Decor.Range(2f, 4f));
            yield return Wait.EndOfFrame;
            Snow.Release(place, camera, Color.Black);
        }
    }

    protected override void OnFirstFrame()
    {
        PickSpot();
        // The positions are copied once, so its targets stay put even if the spot nodes move
        // later.
        RealMoveVector = [.. MoveSpots.Select(spot => spot.Position.XY)];
        Pattern2_OrderValue();
        ClaimHitboxes(Pattern1Col, Pattern3Col);
        Pattern3Col.Get<BoxCollider>().Size = RoomLimits.Current.Size;
        base.OnFirstFrame();
    }

    protected override void Fight()
    {
        PatternCycle();
        Move_Patrol();
        Pattern2_OrderControl();
    }

    protected override void OnAttackEvent()
    {
        if (IsInPattern(0))
        {
            Shake(0.3f, 0.2f);
            Pattern1Col.Active = Pattern1Effect.Active = true;
        }
        else if (IsInPattern(1))
        {
            Shake(0.2f, 0.1f);
            Pattern2();
        }
        else if (IsInPattern(2))
        {
            Shake(0.3f, 0.2f);
            Pattern3();
        }
    }

    private void PickSpot() => RandomSpot = Rng.Rules.Range(0, MoveSpots.Length);

    private void Drift(Vec2 spot)
    {
        Position = Vec2.MoveTowards(Position, spot, Speed * GameData.Delta);
        // A scale of -1 turns it to the right.
        Node.LocalScale = new Vec2(spot.X > Position.X ? -1 : 1, 1);
        if (Vec2.Distance(Position, spot) >= SpotRadius)
            return;

        // The wait runs down only within SpotRadius of the spot, and is refilled on leaving, ready
        // for the next arrival.
        if (WaitTime > 0)
        {
            WaitTime -= GameData.Delta;
            return;
        }

        PickSpot();
        WaitTime = StartWaitTime;
    }
}
