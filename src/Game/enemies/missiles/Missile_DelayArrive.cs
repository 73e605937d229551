namespace Tessivar.Game;

/// <summary>A projectile that goes to a point, waits there, and then flies at the hero.</summary>
public sealed class Missile_DelayArrive : DelayedMissile
{
    /// <summary>Set by the thrower.</summary>
    public Node? ArrivePos { get => field.OrNull(); set; }

    public bool TurnToPlayer { get; private set; }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        TurnToPlayer = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Vec2 post = ArrivePos?.Position ?? Position;
        if (Position.XY == post)
            CountDown();
        if (!Get)
        {
            Position = Vec2.MoveTowards(Position, post, Step * TimeScale);
            return;
        }

        if (!TurnToPlayer)
            AimAtHero();
        TurnToPlayer = true;
        Fly();
    }
}
