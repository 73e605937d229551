/*
 * Turns each overlap of the blow's collider into its effect on what was touched. OnOverlapEnter
 * first lets StrikesSparks decide whether a spark shows, then chooses the consequence by the other
 * collider's tag and passes enemies on to Hit. The flags are state of a pooled object: set them
 * before the hitbox is switched on, because OnSwitchOn reads two of them at once to decide on the
 * rune's explosion.
 */
namespace Tessivar.Game;

/// <summary>A physical blow of the hero, his pet or his shadow: it hurts enemies and breaks what can be broken.</summary>
public sealed partial class Player_Attack : PlayerHitbox
{
    private const float SparkScatter = 0.3f;

    public bool PetAttack { get; set; }
    public bool JumpAttack { get; set; }

    /// <summary>A hit shakes the camera.</summary>
    public bool Quake { get; set; }

    // The flags from here on return to these values whenever the hitbox goes back to its pool.
    public bool FinalAttack { get; set; }
    public bool CritApply { get; set; } = true;
    public bool IsMagic { get; set; }
    public bool Get_AP { get; set; } = true;
    public bool IsLifeSteal { get; set; } = true;
    public bool Rune_Effect { get; set; } = true;

    private static Player? Hero => GameManager.Instance.Player;
    private static All_Data Saved => All_Data.Instance;
    private static FixedData.Rune_Value Runes => FixedData.Instance.Rune_value;

    public static void PlaySound(string unique_Id) => SoundManager.Instance.PlaySound(unique_Id);

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        if (!Rune_Effect || !FinalAttack || Saved.Rune_FireExplosion < 1 || Hero is not { } hero)
            return;

        // The first level adds no step: level 1 gives FireExplosion[0], and level 3 gives
        // FireExplosion[0] + 2 * FireExplosion[1].
        float coefficient = Runes.FireExplosion[0] + Runes.FireExplosion[1] * (Saved.Rune_FireExplosion - 1);
        hero.ExplosionOrb(PoolTags.RuneExplosion, coefficient, 1, hero.ImpactPoint.Position);
    }

    /// <summary>
    /// PetAttack, JumpAttack and Quake are not put back here, so a reused hitbox keeps what they
    /// were last set to.
    /// </summary>
    protected override void OnSwitchOff()
    {
        FinalAttack = IsMagic = false;
        CritApply = Get_AP = IsLifeSteal = Rune_Effect = true;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        // Judged before the blow lands, so an enemy that this very hit kills still gives its
        // spark.
        if (StrikesSparks(other))
            ShowSpark(other);

        switch (other.Tag)
        {
            case Tags.Stone:
                other.Node.Get<Stone>().DamageSpawn(1);
                break;
            case Tags.TreasureBox:
                var chest = other.Node.Get<TreasureBox>();
                chest.DamageSpawn(1);
                chest.Open();
                break;
            case Tags.RouletteObject:
                other.Node.Get<RouletteObject>().Strike();
                break;
            case Tags.EnemyTrap when other.Node.Get<Enemy_Trap>() is { CanDestroyed: true } trap:
                trap.Hp--;
                break;
            case Tags.Monster or Tags.Boss when EnemyOf(other) is { } enemy:
                Hit(enemy, other);
                break;
        }
    }

    /// <summary>
    /// Not the same set as the cases that do harm: a Trap sparks but loses nothing, as does an
    /// EnemyTrap that can't be destroyed, while an immortal monster gives no spark yet still
    /// reaches Hit.
    /// </summary>
    private static bool StrikesSparks(Collider other) =>
        other.Tag is Tags.Stone or Tags.TreasureBox or Tags.RouletteObject or Tags.Trap or Tags.EnemyTrap
        || EnemyOf(other) is { Immortal: false, Die: false }
        || other.Layer == GameLayers.Projectile && other.Node.Find<Missile_All>() is { CanDestroyed: true };

    private void ShowSpark(Collider other)
    {
        if (PetAttack)
        {
            SpawnEffect(PoolTags.PetSpark, other.Position, Vec3.One);
            return;
        }

        // Keeps the spark within one unit of the hitbox and at its height, as only X is used: an
        // offset of (3, 4) normalizes to (0.6, 0.8) and puts it 0.6 to the side.
        var way = other.Position - Position;
        var inReach = Position + new Vec2((way.Length < 1 ? way : way.Normalized).X, 0);
        var (tag, point) = GameData.Instance.CurrentPlayer switch
        {
            HeroIds.Wilhelm => (PoolTags.WilhelmSpark, inReach),
            HeroIds.Hotaru => (PoolTags.HotaruSpark, inReach),
            HeroIds.Tammy => (PoolTags.TammySpark, other.Position + Vec2.Up * (SizeOf(other).Y / 2)),
            _ => (PoolTags.Spark, inReach),
        };
        var scatter = Vec2.FromAngle(Rng.Decor.Range(0f, 360f)) * Rng.Decor.Range(0f, SparkScatter);
        SpawnEffect(tag, point + scatter, Vec3.One * (FinalAttack ? 2 : 1.5f));
    }
}
