namespace Tessivar.Engine;

/// <summary>Places the shown children of its node's box, and tells the box how much room they need.</summary>
public abstract class Arrangement : Component, IMeasured
{
    public float Gap { get; init; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchors"/>.</summary>
    public Vec2 Align
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                Box.Invalidate();
        }
    } = Anchors.Center;

    protected Box Box => field ??= Node.Get<Box>();

    public abstract float Measure(Axis axis);

    internal abstract void Arrange(Axis axis, Rect area);

    protected float Gaps(int count) => Math.Max(0, count - 1) * Gap;

    /// <summary>The low edge of a run of children of some length.</summary>
    protected float Start(Axis axis, Rect area, float length) => area.Min.On(axis) + (area.Size.On(axis) - length) * Align.On(axis);
}
