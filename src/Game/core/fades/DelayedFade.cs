namespace Tessivar.Game;

/// <summary>A fade that takes one step a frame, beginning a delay after it was switched on.</summary>
public abstract class DelayedFade : Component
{
    private readonly Action step;

    protected DelayedFade() => step = FadeColor;

    /// <summary>Game seconds before the first step.</summary>
    public float Delay { get; set; }

    /// <summary>The change of opacity in a step.</summary>
    public float Speed { get; set; }

    public abstract void FadeColor();

    protected override void OnFrame() => CallAfter(Delay, step);
}
