namespace Tessivar.Engine;

/// <summary>The rectangle of a widget, in its node's own pixels. The node's position is the rectangle's pivot.</summary>
public sealed partial class Box : Component
{
    private Vec2 size;
    private Vec2 anchorPoint;

    public Length Width
    {
        get;
        set => Resize(ref field, value, Axis.Horizontal);
    } = Length.Fit;

    public Length Height
    {
        get;
        set => Resize(ref field, value, Axis.Vertical);
    } = Length.Fit;

    /// <summary>The size as last laid out. Setting it fixes both sides.</summary>
    public Vec2 Size
    {
        get => size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of the parent that <see cref="AnchoredPosition"/> counts from; see <see cref="Anchors"/>.</summary>
    public Vec2 Anchor { get; set => Change(ref field, value); } = Anchors.Center;

    public Vec2 Pivot { get; set => Change(ref field, value); } = Anchors.Center;

    /// <summary>The room kept free inside, at the sides (x) and at the top and bottom (y).</summary>
    public Vec2 Padding { get; set => Change(ref field, value); }

    /// <summary>A floating box ignores its parent's layout and padding, and adds nothing to its size.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>A solid box stops touches from reaching what is drawn under it.</summary>
    public bool Solid { get; set; }

    /// <summary>Whether descendants are cut off at the rectangle, for drawing and for touches.</summary>
    public bool Clips { get; set; }

    /// <summary>Multiplies the colour of everything that a canvas draws at and below this node.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A row, column or grid places its children itself and overwrites this.</summary>
    public Vec2 AnchoredPosition
    {
        get => Node.LocalPosition.XY - anchorPoint;
        set => Node.LocalPosition = anchorPoint + value;
    }

    public Rect Rect => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    public Rect WorldRect => Rect.Placed(Node.Matrix);

    /// <summary>The rectangle without its padding.</summary>
    public Rect Inner => Rect.Around(Rect.Center, Vec2.Max(Vec2.Zero, size - 2 * Padding));

    public bool Contains(Vec2 worldPoint) => Node.Matrix.Determinant != 0 && Rect.Contains(Node.ToLocal(worldPoint));

    protected override void OnSwitchOn()
    {
        if (!HasBoxAbove())
            World.Current.Ui.LayoutRoots.Add(this);
    }

    private bool HasBoxAbove()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Box is not null)
                return true;
        }
        return false;
    }

    protected override void OnSwitchOff() => World.Current.Ui.LayoutRoots.Remove(this);

    private void Resize(ref Length length, Length value, Axis axis)
    {
        Change(ref length, value);
        if (value.Sizing == Sizing.Fixed)
            size = size.With(axis, value.Pixels);
    }

    private void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;

        part = value;
        Invalidate();
    }
}
