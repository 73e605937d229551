namespace Tessivar.Game;

/// <summary>One of Arr's falling swords, which explodes where its line meets the ground.</summary>
public sealed class Boss_Arr_Pattern3 : Component
{
    private const float ProbeLength = 100;

    public RayHit HitDown { get; private set; }
    public LayerMask Move_layerMask { get; } = GameLayers.GroundOnly;

    public void Explosion()
    {
        if (!HitDown.IsHit || MonsterObjectPooler.Instance.SpawnFromPool<Enemy_Attack>(PoolTags.ArrSwordExplosion) is not { } blast)
            return;

        (blast.Position, blast.CastEnemy) = (HitDown.Point, Node.Get<Enemy_Attack>().CastEnemy);
        blast.Node.Active = true;
    }

    // The projectile aims once more when it is switched on, which may be after this. The hilt starts in the ceiling, so the point looks.
    protected override void OnSwitchOn()
    {
        Node.Get<Missile_FirstHoming>().AngleControl();
        HitDown = Physics.Raycast(Node.ToWorld(Node.Get<BoxCollider>().Offset), Node.Up, ProbeLength, Move_layerMask);
    }
}
