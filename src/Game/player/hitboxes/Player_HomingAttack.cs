namespace Tessivar.Game;

/// <summary>A projectile that flies to the enemy who was nearest when it was fired, or straight on without one.</summary>
public sealed class Player_HomingAttack : Player_ShootingAttack
{
    public Node? TargetPos { get => field.OrNull(); private set; }

    private static Node? NearestEnemy => GameManager.Instance.Player?.MinDistanceMonster;

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        TargetPos = NearestEnemy;
    }

    protected override void OnFrame()
    {
        if (NearestEnemy is not null && TargetPos is { } target)
            Position = Vec3.MoveTowards(Position, target.Position, -Speed * Time.Delta);
        else
            base.OnFrame();
    }
}
