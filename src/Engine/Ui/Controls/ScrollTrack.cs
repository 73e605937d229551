namespace Tessivar.Engine;

/// <summary>The bar beside a scroll view. At the start of the list a vertical one is at 1, a horizontal one at 0.</summary>
public sealed class ScrollTrack : Slider
{
    private const float SmallestHandle = 48;

    /// <summary>The handle's share of the track. The view sets it whenever its content changes size.</summary>
    public float HandleSize { get; set => field = Maths.Clamp01(value); } = 1;

    internal override void ShowValue()
    {
        float track = Box.Inner.Size.On(Axis);
        Handle?.Size = Handle.Size.With(Axis, MathF.Min(track, MathF.Max(SmallestHandle, HandleSize * track)));
        base.ShowValue();
    }
}
