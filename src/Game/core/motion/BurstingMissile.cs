namespace Tessivar.Game;

/// <summary>A decorative missile that shows a trail in flight, bursts on arrival and then switches itself off.</summary>
public abstract class BurstingMissile : Component
{
    public Node TrailEffect { get; set; } = null!;
    public Node ExplosionEffect { get; set; } = null!;

    /// <summary>How long the burst is shown.</summary>
    public float Second { get; set; }

    /// <summary>It has arrived.</summary>
    public bool check_Effect { get; private set; }

    protected override void OnSwitchOn() => Show(arrived: false);

    protected sealed override void OnFrame()
    {
        if (check_Effect || !Fly())
            return;

        Show(arrived: true);
        CallAfter(Second, () => Node.Active = false);
    }

    /// <summary>Flies for a frame, and says whether the missile has arrived.</summary>
    protected abstract bool Fly();

    private void Show(bool arrived)
    {
        check_Effect = arrived;
        TrailEffect.Active = !arrived;
        ExplosionEffect.Active = arrived;
    }
}
