/*
 * Moves, looks for walls and tries its skills, in that order, on each frame of normal time while
 * it lives. Direction is set on the first frame and afterwards only mirrored by bounces, so the
 * spore keeps its slope. The attack event sends one pooled missile from each marker.
 */
namespace Tessivar.Game;

/// <summary>A spore that floats in a straight line, bounces off rock and puffs small spores all around it.</summary>
public sealed class Monster_PoisonSpore : BasicMonster
{
    private const float WallGap = 0.2f;
    private const float MissileScale = 0.5f;

    private static readonly Vec2[] Sides = [Vec2.Left, Vec2.Right, Vec2.Up, Vec2.Down];

    /// <summary>To the left, the right, above and below.</summary>
    public new RayHit[] HitRay { get; } = new RayHit[Sides.Length];

    /// <summary>One missile leaves each, along its up axis.</summary>
    public Node[] MissilePos { get; set; } = [];

    /// <summary>Not normalised.</summary>
    public Vec2 Direction { get; set; }

    /// <summary>
    /// The length affects the pace: with X at 1, a Y of 0 gives Speed and a Y of 1 about 1.41 times
    /// Speed.
    /// </summary>
    public void StartDirection() => Direction = new(Node.LocalScale.X, Rng.Rules.Range(-1f, 1f));

    public void Move_Spore()
    {
        if (MyAnimator.IsTagged(EnemyStates.WalkTag))
            Position += Direction * (Speed * Time.Delta * TimeScale);
        Face(right: Direction.X > 0);
    }

    public void Detect_Wall()
    {
        for (int i = 0; i < Sides.Length; i++)
        {
            // The ray starts inside the body, so half the width is added: a body 1 wide is probed
            // to 0.7.
            HitRay[i] = Physics.Raycast(RayPos[0].Position, Sides[i], WallGap + MyBoxCollider.Size.X / 2, GameLayers.GroundOnly);
            // A side hit mirrors X and a hit above or below mirrors Y: (1, 0.4) against a right
            // wall becomes (-1, 0.4).
            if (HitRay[i].IsHit)
                Direction *= Sides[i].X != 0 ? new Vec2(-1, 1) : new Vec2(1, -1);
        }
    }

    public void SpawnMissile()
    {
        foreach (Node point in MissilePos)
        {
            // The first empty result ends the puff, and the remaining markers fire nothing.
            if (TakeAttack(PoolTags.PoisonSporeMissile) is not { } missile)
                return;

            (missile.Position, missile.Angles, missile.LocalScale) = (point.Position, point.Angles, Vec2.One * MissileScale);
            missile.Get<Missile_All>().CanDestroyed = true;
            missile.Active = true;
        }
    }

    protected override void OnFirstFrame()
    {
        ResetLook();
        StartDirection();
        base.OnFirstFrame();
    }

    protected override void Decide()
    {
        Move_Spore();
        Detect_Wall();
        UseSkills();
    }

    protected override void OnAttackEvent() => SpawnMissile();
}
