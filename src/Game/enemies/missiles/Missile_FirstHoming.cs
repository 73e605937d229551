namespace Tessivar.Game;

/// <summary>A projectile that is aimed once, at the target its thrower set, and then flies straight.</summary>
public sealed class Missile_FirstHoming : AimedMissile
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        AngleControl();
    }
}
