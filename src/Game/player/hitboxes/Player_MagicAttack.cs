namespace Tessivar.Game;

/// <summary>The hitbox of a skill, an artifact or the rune sword: no critical, no attack points, no runes.</summary>
public sealed class Player_MagicAttack : PlayerHitbox
{
    /// <summary>Whether the damage comes from the hero's magic power rather than his attack power.</summary>
    public bool Magic { get; set; }

    /// <summary>The pool tag of the hit effect, or empty for none.</summary>
    public string Effect_UniqueId { get; set; } = "";

    protected override void OnOverlapEnter(Collider other)
    {
        if (EnemyOf(other) is not { } enemy)
            return;

        if (Effect_UniqueId.Length > 0)
        {
            var share = new Vec2(Rng.Decor.Range(-0.5f, 0.5f), Rng.Decor.Range(0f, 1f));
            SpawnEffect(Effect_UniqueId, other.Position.XY + SizeOf(other) * share, Vec3.One);
        }

        Enemy = enemy;
        if (enemy.Immortal || enemy.Hp < 1)
            return;

        ApplyCrowdControl(other);
        var (power, type) = Magic ? (Stats.TotalMagicPower, FontType.Damaged_Magic) : (Stats.TotalPower, FontType.Damaged_Normal);
        enemy.TakeDamage(power, Coefficient, type, false);
    }
}
