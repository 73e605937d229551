namespace Tessivar.Workbench;

/// <summary>
/// One thing that hurts the hero on an enemy's behalf, and the share of the enemy's attack that it deals: a hitbox of the enemy's
/// own template, named by its path below the template, or what it takes from the monster pool, named by the pool's tag.
/// </summary>
public sealed record EnemyHit(string Source, float Coefficient, bool IsPooled)
{
    public static EnemyHit Own(string path, float coefficient = 1) => new(path, coefficient, IsPooled: false);

    public static EnemyHit Thrown(string tag, float coefficient = 1) => new(tag, coefficient, IsPooled: true);
}
