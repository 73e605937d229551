/*
 * Steps towards ArrivePos every frame and explodes once there; Arrive blocks a second explosion
 * until the next switch-on.
 */
namespace Tessivar.Game;

/// <summary>A projectile that flies to a point and explodes there.</summary>
public sealed class Missile_Limit : Missile_All
{
    public Vec2 ArrivePos { get; set; }
    public bool Arrive { get; private set; }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Arrive = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Position = Vec2.MoveTowards(Position, ArrivePos, Step * TimeScale);
        // MoveTowards stops exactly on its target, so a test for equality is enough.
        if (Arrive || Position.XY != ArrivePos)
            return;

        Explode();
        Arrive = true;
    }
}
