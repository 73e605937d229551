namespace Tessivar.Game;

/// <summary>A projectile that leaves a hazard where it meets the ground.</summary>
public sealed class Missile_Trap : Missile_All
{
    private static readonly Vec2 TrapOffset = new(-0.75f, 0);

    /// <summary>The hazard's tag in the monster pool.</summary>
    public string TrapTag { get; set; } = "";

    /// <summary>Puts the hazard down, with this projectile's caster and kind of crowd control.</summary>
    public void SpawnSpider_Decided()
    {
        if (MonsterObjectPooler.Instance.SpawnFromPool<Enemy_Attack>(TrapTag) is not { } hazard)
            return;

        hazard.CastEnemy = Hitbox.CastEnemy;
        hazard.CC_Struct[0].CC_Type = Hitbox.CC_Struct[0].CC_Type;
        hazard.Position = Position.XY + TrapOffset;
        hazard.Node.Active = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Position += Ahead * Step;
    }

    protected override void HitGround()
    {
        Node.Active = false;
        SpawnSpider_Decided();
    }
}
