namespace Tessivar.Game;

/// <summary>A stretch of spikes, swamp or poison. For poison the coefficient is the damage itself.</summary>
public sealed class Trap_Tile : TrapZone
{
    public const float SpikeShare = 0.1f;
    public const float SwampSeconds = 0.1f;
    public const float SwampStrength = 50;

    public Collider MyCollider => field ??= Node.Get<Collider>();
    public Trap_Type TrapType { get; set; }

    protected override void OnCreate()
    {
        MyCollider.IsTrigger = true;
        Node.Layer = GameLayers.Hazard;
    }

    protected override void ActOnHero()
    {
        if (TrapType == Trap_Type.Swamp)
            TrapContacts.SlowHero(SwampSeconds, SwampStrength);
        else
            Hurt(TrapType == Trap_Type.Spike ? SpikeShare * MaxHealth : Coefficient);
    }
}
