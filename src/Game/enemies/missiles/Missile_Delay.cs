namespace Tessivar.Game;

/// <summary>A projectile that hangs and follows the hero with its point, then flies straight.</summary>
public sealed class Missile_Delay : DelayedMissile
{
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        if (Second == 0)
            AimAtHero();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        CountDown();
        if (Get)
            Fly();
        else
            AimAtHero();
    }
}
