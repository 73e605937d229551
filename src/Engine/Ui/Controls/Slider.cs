namespace Tessivar.Engine;

/// <summary>A value from 0 to 1, shown by a fill, a handle or both, and set by touching the track.</summary>
public class Slider : Control
{
    private float grip;

    /// <summary>Raised when the value changes, by a touch or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The value grows to the right, or upwards.</summary>
    public Axis Axis { get; init; }

    public Image? Fill { get; set; }

    /// <summary>A floating child, anchored at the centre.</summary>
    public Box? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float clamped = Maths.Clamp01(value);
            if (field == clamped)
                return;

            field = clamped;
            ShowValue();
            Changed?.Invoke(clamped);
        }
    }

    private float HandleLength => Handle?.Size.On(Axis) ?? 0;

    private float Travel => Box.Inner.Size.On(Axis) - HandleLength;

    internal virtual void ShowValue()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchoredPosition = Vec2.Zero.With(Axis, (Value - 0.5f) * Travel);
    }

    protected override void OnLateFrame() => ShowValue();

    protected internal override void OnPress(Vec2 point)
    {
        float fromHandle = Along(point) - (Value - 0.5f) * Travel;
        grip = MathF.Abs(fromHandle) <= HandleLength / 2 ? fromHandle : 0;
        OnDrag(point);
    }

    protected internal override void OnDrag(Vec2 point)
    {
        if (Travel > 0)
            Value = (Along(point) - grip) / Travel + 0.5f;
    }

    private float Along(Vec2 point) => (point - Box.Rect.Center).On(Axis);
}
