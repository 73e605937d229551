/*
 * Drives one spore of a family that shares out one health total and appears by generation. The
 * first frame sets the health share, hides the young and picks a drift. Once the boss is ready,
 * each frame moves the spore, runs its pattern cycle and then probes the four sides, so a turn
 * takes effect on the next move. An attack event starts the volleys, which hold the spore still
 * through the move flag. Dead_PoisonSpore puts the children where the parent was and switches them
 * on.
 */
namespace Tessivar.Game;

/// <summary>A spore that bounces about the room, fires volleys and splits in two when it dies, for three generations.</summary>
/// <remarks>All seven are in the room from the start, so that the bar counts them; the young hide until they are released.</remarks>
public sealed class Boss_PoisonSpore : Boss_All
{
    private const float ReleaseImmuneSeconds = 0.5f;
    private const float WallMargin = 0.2f;
    private const int Volleys = 3;
    private const float VolleySeconds = 0.5f;
    private const float VolleyTurn = 60;

    /// <summary>
    /// With one, two and four spores the shares add up to the whole: 0.5 + 2 * 0.125 + 4 * 0.0625 =
    /// 1.
    /// </summary>
    private static readonly (float HealthShare, float MissileScale)[] Generations = [(0.5f, 1), (0.125f, 0.75f), (0.0625f, 0.5f)];
    private static readonly Vec2[] RayDirections = [Vec2.Left, Vec2.Right, Vec2.Up, Vec2.Down];

    /// <summary>The generation, from 1.</summary>
    public int Num { get; set; } = 1;

    public Node[] ChildSpore { get; set; } = [];

    /// <summary>Each fires along its own up axis.</summary>
    public Node[] MissilePos { get; set; } = [];

    /// <summary>Left, right, up and down.</summary>
    public RayHit[] HitRay { get; } = new RayHit[RayDirections.Length];

    /// <summary>Not of unit length: a steeper drift is faster.</summary>
    public Vec2 Direction { get; set; }

    public bool move { get; private set; } = true;

    public void HpDistribution()
    {
        TakeShareOfHealth(Generations[Num - 1].HealthShare);
        Node.Active = Num == 1;
    }

    public void StartDirection() => Direction = new(Node.LocalScale.X, Rng.Rules.Range(-1f, 1f));

    public void Move_Spore()
    {
        if (!move)
            return;

        if (MyAnimator.IsTagged(EnemyStates.WalkTag))
            Position += Direction * (Speed * GameData.Delta);
        Node.LocalScale = new Vec2(Direction.X > 0 ? -1 : 1, 1);
    }

    public void Detect_Wall()
    {
        for (int i = 0; i < HitRay.Length; i++)
            HitRay[i] =
                Physics.Raycast(RayPos[0].Position, RayDirections[i], WallMargin + MyBoxCollider.Size.X / 2, GameLayers.GroundOnly);

        // The low side of Y is the down ray, hence index 3 before 2.
        Direction = new(Away(Direction.X, HitRay[0].IsHit, HitRay[1].IsHit), Away(Direction.Y, HitRay[3].IsHit, HitRay[2].IsHit));
    }

    public void SpawnMissile() => StartRoutine(SpawnMissile_C());

    public IEnumerator<Wait> SpawnMissile_C()
    {
        move = false;
        for (int volley = 0; volley < Volleys; volley++)
        {
            // The three volleys are turned by 0, 60 and 120 degrees.
            foreach (Node spout in MissilePos)
                Fire(spout, volley * VolleyTurn);
            yield return Wait.Seconds(VolleySeconds);
        }
        move = true;
    }

    public void Dead_PoisonSpore()
    {
        foreach (Node child in ChildSpore)
        {
            child.Position = RayPos[0].Position;
            child.Active = true;
        }
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        // A released spore comes through here again, which gives it half a second of immunity.
        if (Num == 1)
            AlpaZero();
        else
            StartRoutine(StartImmortal(ReleaseImmuneSeconds));
    }

    protected override void OnFirstFrame()
    {
        HpDistribution();
        base.OnFirstFrame();
        StartDirection();
        ListenForAttackEvent();
        // HpDistribution has just switched off the young, so only the first generation makes an
        // entrance.
        if (Node.Active)
            StartRoutine(Appear());
    }

    protected override void OnFrame()
    {
        if (!GameData.Instance.BossReady)
            return;

        Move_Spore();
        PatternCycle();
        Detect_Wall();
    }

    protected override void OnAttackEvent()
    {
        PlaySound(SoundIds.Stage3Elite1_1);
        SpawnMissile();
    }

    /// <summary>
    /// Sets the sign instead of flipping it, so a spore still within reach of a wall isn't turned
    /// back into it: with the low side hit, -1 becomes 1 and 1 stays 1. With both sides hit, or
    /// neither, the speed is kept.
    /// </summary>
    private static float Away(float speed, bool lowSideHit, bool highSideHit) =>
        lowSideHit == highSideHit ? speed : MathF.CopySign(speed, lowSideHit ? 1 : -1);

    private void Fire(Node spout, float turn)
    {
        if (Shoot(PoolTags.PoisonSporeMissile, spout.Position, spout.Angles.Z + turn) is not { } missile)
            return;

        missile.LocalScale = Vec2.One * Generations[Num - 1].MissileScale;
        missile.Get<Missile_All>().CanDestroyed = false;
    }
}
