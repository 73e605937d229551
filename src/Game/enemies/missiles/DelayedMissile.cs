namespace Tessivar.Game;

/// <summary>A projectile that waits before it flies at the hero.</summary>
public abstract class DelayedMissile : Missile_All
{
    public Node? Player { get => field.OrNull(); private set; }

    /// <summary>Seconds of waiting.</summary>
    public float Second { get; set; }

    public float CurrentSecond { get; private set; }

    /// <summary>The wait is over.</summary>
    public bool Get { get; private set; }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        (Player, Get, CurrentSecond) = (GameManager.Instance.Player?.Node, false, Second);
    }

    protected void CountDown()
    {
        CurrentSecond -= Time.Delta * TimeScale;
        Get |= CurrentSecond <= 0;
    }

    protected void AimAtHero()
    {
        if (Player is { } hero)
            AimAt(hero.Position);
    }

    protected void Fly() => Position += Node.Up * (Step * TimeScale);
}
