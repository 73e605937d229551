/*
 * Strikes with pillars, a row of floor arms, a wall arm and a rising slam, each with a warning of
 * its own. Patterns 1 and 2 run warning and attack as two overlapping routines, the attack half a
 * second behind. Pattern 3 and the rise have a method for each step, and Pattern3_Warning must
 * come first because it places the arm. Attack events in the Up and Down states shake the screen
 * and step through the floor points with one shared count.
 */
namespace Tessivar.Game;

/// <summary>The elite in the bog, which strikes with arms from the ceiling, from the floor and from the walls.</summary>
public sealed class Boss_Tentacle : EliteBoss
{
    public const string UpState = "Up";
    public const string DownState = "Down";

    private const float AimSpeed = 20;
    private const float WarningSeconds = 0.5f;
    private const float RowSeconds = 0.2f;
    private const int SlamOrder = -7;

    /// <summary>By pillar, as are <see cref="Pattern1Object"/> and <see cref="Pattern1Collider"/>.</summary>
    public LookAt[] Pattern1LookAt { get; set; } = [];

    public Node[] Pattern1Object { get; set; } = [];
    public Node[] Pattern1Collider { get; set; } = [];

    /// <summary>Where its arms strike the floor as it rises, in order.</summary>
    public Node[] UpPos { get; set; } = [];

    public Node[] DownPos { get; set; } = [];

    /// <summary>Where the row's arms start: sunk by the warning, and put back to <see cref="Pattern2_OriginPos"/> by the attack.</summary>
    public Node[] Pattern2_Pos { get; set; } = [];

    public Node[] Pattern2_OriginPos { get; set; } = [];

    /// <summary>At the left wall and at the right one.</summary>
    public Node[] Pattern3Pos { get; set; } = [];

    public Node UpCollider { get; set; } = null!;
    public Node Pattern3Object { get; set; } = null!;
    public Node Pattern3Collider { get; set; } = null!;
    public int UpDownCount { get; private set; }

    /// <summary>
    /// The rise and the descent share the count, so it must be set back before each, or the index
    /// skips the first points and in time passes the array's end.
    /// </summary>
    public void InitializeUpDownCount() => UpDownCount = 0;

    public void Immortal_Get() => Immortal = true;

    public void Immortal_Cancle() => Immortal = false;

    public void Warning_Up()
    {
        // The node is taken as the foot of its box, so the centre lies half the box's height above
        // it.
        Vec2 centre = UpCollider.Position.XY + Vec2.Up * (UpCollider.Get<BoxCollider>().Size.Y / 2);
        WarningSpawn(centre, UpCollider.Angles, SizeOf(UpCollider) * Screen.PixelsPerUnit, 1, SlamOrder, Color.Red);
    }

    public void Pattern_Up() => UpCollider.Active = true;

    public void UpDown_Effect(Node[] points, int idx)
    {
        PlaySound(SoundIds.Stage3Elite3_1);
        Shake(0.2f, 0.1f);
        ShowWave(points[idx].Position, Upwards, Vec3.One);
    }

    public void Initialize_LookAt()
    {
        foreach (LookAt aimer in Pattern1LookAt)
            aimer.Speed = AimSpeed;
    }

    public void Pattern1() => StartRoutine(Pattern1_Cycle(WarningSeconds));

    public void Pattern2() => StartRoutine(Pattern2_Cycle(WarningSeconds));

    public void Pattern3_Warning()
    {
        Shake(0.2f, 0.2f);
        int side = Rng.Rules.Range(0, 2);
        // The sign is put on the absolute width because an earlier strike may have left the arm
        // mirrored.
        Vec2 scale = new(Math.Abs(Pattern3Object.LocalScale.X) * (side == 0 ? 1 : -1), Pattern3Object.LocalScale.Y);
        (Pattern3Object.LocalScale, Pattern3Object.Position) = (scale, Pattern3Pos[side].Position);

        // The scale's sign carries into the reach: a 4 by 1 box mirrored at the right wall gives
        // (-4, 1), which puts the centre 2 to the left and 0.5 up.
        Vec2 reach = Pattern3Collider.Get<BoxCollider>().Size * scale;
        WarningSpawn(Pattern3Object.Position.XY + reach / 2, Pattern3Object.Angles, reach * Screen.PixelsPerUnit, 2, SlamOrder, Color.Red);
    }

    public void Pattern3() => Pattern3Object.Active = true;

    protected override void OnAttackEvent()
    {
        // The count is passed before it goes up, so the first event strikes point 0.
        if (MyAnimator.IsIn(UpState))
            UpDown_Effect(UpPos, UpDownCount++);
        else if (MyAnimator.IsIn(DownState))
            UpDown_Effect(DownPos, UpDownCount++);
    }

    /// <summary>
    /// With a second of 0.5, pillar 0 is marked at 0 and switched on at 0.5, about when pillar 1 is
    /// marked.
    /// </summary>
    private IEnumerator<Wait> Pattern1_Cycle(float second)
    {
        StartRoutine(Pattern1_Warning(second));
        yield return Wait.Seconds(second);
        StartRoutine(Pattern1_Attack(second));
    }

    private IEnumerator<Wait> Pattern1_Warning(float second)
    {
        foreach ((int i, LookAt aimer) in Pattern1LookAt.Index())
        {
            // Stops the aim, so the pillar comes up where the mark was shown. Initialize_LookAt
            // gives the speed back.
            aimer.Speed = 0;
            Pattern1Object[i].Position = aimer.Position;

            // Centred on the aimer, so only half of it lies in the room.
            WarningSpawn(aimer.Position, aimer.Node.Angles, PixelsOf(Pattern1Collider[i]) * new Vec2(1, 2), 2, ColumnOrder, Color.Red);
            yield return Wait.Seconds(second);
        }
    }

    private IEnumerator<Wait> Pattern1_Attack(float second)
    {
        foreach ((int i, Node pillar) in Pattern1Object.Index())
        {
            pillar.Get<Boss_TentaclePattern1>().Timer = second * Pattern1Object.Length - i;
            pillar.Active = true;
            yield return Wait.Seconds(second);
        }
    }

    private IEnumerator<Wait> Pattern2_Cycle(float second)
    {
        // One draw serves both routines, so the arms rise in the order in which they were marked.
        bool isRight = Rng.Rules.Range(0, 2) == 0;
        StartRoutine(Warning_Pattern2(2, RowSeconds, isRight));
        yield return Wait.Seconds(second);
        StartRoutine(Attack_Pattern2(RowSeconds, isRight));
    }

    private IEnumerator<Wait> Warning_Pattern2(float speed, float second, bool isRIght)
    {
        foreach (int i in Row(isRIght))
        {
            Pattern2_Pos[i].Position += Vec2.Down * WarnOfEruption(PoolTags.RisingTentacle, Pattern2_Pos[i].Position, speed);
            yield return Wait.Seconds(second);
        }
    }

    private IEnumerator<Wait> Attack_Pattern2(float second, bool isRIght)
    {
        foreach (int i in Row(isRIght))
        {
            Erupt(PoolTags.RisingTentacle, Pattern2_Pos[i].Position, Pattern2_OriginPos[i].Position);
            // Put back because the next warning sinks the arm from wherever it stands.
            Pattern2_Pos[i].Position = Pattern2_OriginPos[i].Position;
            PlaySound(SoundIds.Stage3Elite3_3);
            yield return Wait.Seconds(second);
        }
    }

    /// <summary>
    /// Three arms give 0, 1, 2 forwards and 2, 1, 0 backwards.
    /// </summary>
    private IEnumerable<int> Row(bool forwards) =>
        Enumerable.Range(0, Pattern2_Pos.Length).Select(i => forwards ? i : Pattern2_Pos.Length - 1 - i);
}
