namespace Tessivar.Engine;

/// <summary>Eases something from one value to another, starting when it is first switched on and again at every restart.</summary>
public abstract class Tween : Component
{
    private float elapsed;

    public float Seconds { get; set; } = 0.3f;

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.Out;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Jumps to the start value and runs again.</summary>
    public void Restart()
    {
        elapsed = 0;
        IsRunning = true;
        Apply(0);
    }

    /// <summary>Shows the tween at <paramref name="factor"/>: 0 at its start, exactly 1 at its end.</summary>
    protected abstract void Apply(float factor);

    protected override void OnSwitchOn() => World.Current.Animation.Tweens.Add(this);

    protected override void OnSwitchOff() => World.Current.Animation.Tweens.Remove(this);

    internal void Advance(float seconds)
    {
        if (!IsRunning)
            return;

        elapsed += seconds;
        IsRunning = elapsed < Delay + Seconds;
        Apply(!IsRunning ? 1 : elapsed <= Delay ? 0 : Ease.At((elapsed - Delay) / Seconds));
    }
}
