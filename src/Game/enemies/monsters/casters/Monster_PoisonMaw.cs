/*
 * Runs a beam attack in stages that share the stored ground point. Each physics step casts one ray
 * for the hero, which permits an attack, and one for the ground, which fixes the beam's end. The
 * attack event then shows a warning along that line, Spawn_Laser ties a pooled beam to the two end
 * nodes, and Laser_Advance moves the tip on each frame of normal time. Laser_Delete lets go of the
 * objects and restores the allowance of impact effects for the next shot.
 */
namespace Tessivar.Game;

/// <summary>A mouth on a floor or a wall that watches along one line, and fires a beam down it when the hero crosses.</summary>
public sealed class Monster_PoisonMaw : BasicMonster
{
    private const float SightLength = 50;
    private const float WarningSpeed = 2;
    private const int WarningOrder = -2;

    private static readonly LayerMask HeroOnly = LayerMask.Of(GameLayers.Player);

    private bool isBarPlaced;

    public RayHit GroundRay { get; private set; }
    public Node? Laser { get => field.OrNull(); private set; }
    public Node? LaserEffect { get => field.OrNull(); private set; }

    /// <summary>The mouth.</summary>
    public Node LaserStartPos { get; set; } = null!;

    /// <summary>The beam's tip.</summary>
    public Node LaserEndPos { get; set; } = null!;

    /// <summary>Impact effects still allowed in this shot.</summary>
    public int LaserEffectPoint { get; set; } = 1;

    public float LaserSpeed { get; set; }
    public float GroundPos_X { get; private set; }
    public float GroundPos_Y { get; private set; }

    private Vec2 GroundPoint => new(GroundPos_X, GroundPos_Y);

    public void HpBarControl_PoisonMaw()
    {
        // The lift is chosen by the exact rotation; at an angle other than these three the bar
        // stays where it is.
        float? height = Node.Angles.Z switch { 0 => HpBarPosY, 90 => 0.5f, 270 => 1.2f, _ => null };
        if (height is { } lift)
            HpBar?.Position = LaserStartPos.Position + new Vec2(0, lift);
    }

    /// <summary>Looks along its line, through any wall, and notes where a beam would end.</summary>
    public void ShotRay()
    {
        // In states without this tag both hits and the ground point keep their last values, so the
        // beam's end no longer moves.
        if (!MyAnimator.IsTagged(MonsterStates.DetectTag))
            return;

        // The line turns with the node, so the same code serves floors and walls.
        Vec2 direction = new Vec2(Facing, 0).Rotated(Node.Angles.Z);
        HitRay = Physics.Raycast(RayPos[0].Position, direction, SightLength, HeroOnly);
        GroundRay = Physics.Raycast(RayPos[0].Position, direction, SightLength, StandingLayers);
        // A miss keeps the previous ground point.
        if (GroundRay.IsHit)
            (GroundPos_X, GroundPos_Y) = GroundRay.Point;
    }

    public override void Monster_Attack(int idx)
    {
        if (HitRay.IsHit)
            TryStartAttack(idx);
    }

    public void Laser_Advance()
    {
        // The tip travels only while firing or holding; in other states it snaps back to the ray's
        // origin, ready for the next shot.
        bool isFiring = MyAnimator.IsIn(MonsterStates.Firing);
        LaserEndPos.Position = isFiring || MyAnimator.IsIn(MonsterStates.Holding)
            ? Vec2.MoveTowards(LaserEndPos.Position, GroundPoint, LaserSpeed * Time.Delta)
            : RayPos[0].Position.XY;
        // This holds on every firing frame after arrival; LaserEffectPoint keeps it to one impact.
        if (isFiring && LaserEndPos.Position.XY == GroundPoint)
            Spawn_LaserEffect(GroundPoint);
    }

    public void Spawn_Laser()
    {
        Laser = TakeAttack(PoolTags.PoisonMawLaser);
        if (Laser is not { } beam)
            return;

        (beam.LocalScale, beam.Angles) = (Node.LocalScale, Node.Angles);
        Follow_Tail tail = beam.Get<Follow_Tail>();
        (tail.StartPosTransform, tail.EndPosTransform) = (LaserStartPos, LaserEndPos);
        // Laser_Delete leaves the collider off on the pooled object, so it must be enabled again
        // for each shot.
        beam.Get<BoxCollider>().Enabled = true;
        beam.Active = true;
    }

    public void Spawn_LaserEffect(Vec2 effectVector)
    {
        if (LaserEffectPoint < 1)
            return;

        // Spent before the pool is asked, so an empty result uses up the allowance too and is not
        // retried each frame.
        LaserEffectPoint--;
        LaserEffect = MonsterObjectPooler.Instance.SpawnFromPool(PoolTags.PoisonMawLaserEffect);
        if (LaserEffect is not { } impact)
            return;

        (impact.Position, impact.Angles, impact.LocalScale) = (effectVector, impact.Angles with { Z = Node.Angles.Z }, Node.LocalScale);
        impact.Active = true;
    }

    /// <summary>Ends the shot and lets go of its objects, which another maw may take from the pool next.</summary>
    public void Laser_Delete()
    {
        // The beam stays active here and only loses its collider, while the impact vanishes at
        // once.
        Laser?.Get<Follow_Tail>().Reduction = true;
        Laser?.Get<BoxCollider>().Enabled = false;
        LaserEffect?.Active = false;
        (Laser, LaserEffect, LaserEffectPoint) = (null, null, 1);
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        isBarPlaced = false;
    }

    protected override void OnFirstFrame()
    {
        ResetLook();
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        // The bar may not exist on the first frames, so this tries again until it does, then
        // places it once per switch-on.
        if (!isBarPlaced && HpBar is not null)
        {
            HpBarControl_PoisonMaw();
            isBarPlaced = true;
        }
        base.OnFrame();
    }

    protected override void OnPhysicsStep() => ShotRay();

    protected override void Decide()
    {
        Laser_Advance();
        UseSkills();
    }

    protected override void OnAttackEvent()
    {
        Vec2 mouth = LaserStartPos.Position;
        // Only the collider's height is wanted here, for the warning's width; with no pooled
        // object the width is 0.
        float width = MonsterObjectPooler.Instance.SpawnFromPool<BoxCollider>(PoolTags.PoisonMawLaser)?.Size.Y ?? 0;
        Vec2 size = new Vec2(Vec2.Distance(mouth, GroundPoint), width) * Screen.PixelsPerUnit;
        WarningSpawn((mouth + GroundPoint) / 2, Node.Angles, size, WarningSpeed, WarningOrder, Color.Red);
    }
}
