namespace Tessivar.Game;

/// <summary>A zone that costs the hero a share of his health whenever he is in it and not immune.</summary>
public class Trap_Trigger : TrapZone
{
    public int DamageType { get; set; }

    protected override void ActOnHero() => Hurt(Coefficient * MaxHealth, DamageType);
}
