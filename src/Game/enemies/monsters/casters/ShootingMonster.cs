namespace Tessivar.Game;

/// <summary>A monster whose attack is one projectile, which leaves from a marker.</summary>
public abstract class ShootingMonster(string missileTag) : BasicMonster
{
    public Node MissilePos { get; set; } = null!;

    protected override void OnAttackEvent()
    {
        if (TakeAttack(missileTag) is not { } missile)
            return;

        missile.Position = MissilePos.Position;
        Aim(missile);
        missile.Active = true;
    }

    /// <summary>Sends it the way the monster faces.</summary>
    protected virtual void Aim(Node missile) => missile.LocalScale = Node.LocalScale;
}
