namespace Tessivar.Game;

/// <summary>A skull that is at full speed in half a second and explodes against the wall.</summary>
public sealed class Monster_AbyssSkul() : RollingMonster(RollAnimation, wallReach: 0.8f, gain: 0.3f, topSpeed: 9)
{
    public const string RollAnimation = "attack";

    public Node Explosion { get; set; } = null!;

    protected override void OnFirstFrame() => ClaimHitboxes(AttackCol, Explosion);

    protected override void Crash()
    {
        MyRigidbody.Velocity = Vec2.Zero;
        Position = new Vec2(RayCast_Check.Point.X - Facing * MyBoxCollider.Size.X / 2, Position.Y);
        Explosion.Active = true;
        Shake(0.3f, 0.2f);
        RollingSpeed = 0;
        CoolTimeReduce();
        MyAnimator.SetTrigger(MonsterStates.AttackEndTrigger);
    }
}
