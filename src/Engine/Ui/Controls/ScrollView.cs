namespace Tessivar.Engine;

/// <summary>A window onto a longer box, moved by dragging, by the wheel and by its track.</summary>
public sealed class ScrollView : Control
{
    public const float PixelsPerNotch = 100;

    private const float GlideKept = 0.92f;
    private const float WheelShare = 0.3f;
    private const float Rest = 0.05f;

    // Far enough outside the window for a cell to be shown, and to have had a frame of its own, before it scrolls into sight.
    private const float WakingDistance = 120;

    private float lastPoint;
    private float dragged;
    private float speed;
    private float wheelLeft;
    private Vec2 syncedLengths = new(-1, -1);
    private bool isSyncing;
    private (float Offset, Vec2 Size, Vec2 Window, int Version) viewedLayout;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A child anchored at the top or the left, so that the anchored position (0, 0) shows its start.</summary>
    public Box Content { get; set; } = null!;

    public ScrollTrack? Track { get; set; }

    /// <summary>
    /// Puts the content's cells that lie well outside the window out of view, so that a long list costs about as much to show,
    /// step and draw as the part of it that can be seen.
    /// </summary>
    public bool HidesCellsOutOfView { get; init; }

    /// <summary>
    /// Rests at its end with the row at the start of the window whole, rather than cut across: the range reaches on to where a row
    /// begins, leaving a gap after the last. The rows are the content's cells, and the cells of a cell that is itself a list along
    /// the same axis, as a chapter's episodes.
    /// </summary>
    public bool EndsOnRow { get; set; }

    /// <summary>How far the view can scroll, in pixels.</summary>
    public float Range => EndsOnRow ? RowAtOrAfter(FullRange) : FullRange;

    private float FullRange => MathF.Max(0, Content.Size.On(Axis) - Box.Inner.Size.On(Axis));

    /// <summary>Pixels from the start of the content.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.On(Axis) * Sign;
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, Maths.Clamp(value, 0, Range) * Sign);
    }

    private float Sign => Axis == Axis.Vertical ? 1 : -1;

    internal void Turn(float notches) => wheelLeft -= notches * PixelsPerNotch;

    /// <summary>Brings offset and track in line with the sizes that the layout has just settled.</summary>
    internal void Sync()
    {
        Offset = Offset;
        if (HidesCellsOutOfView)
            FollowWindow();
        if (Track is null)
            return;

        var lengths = new Vec2(Box.Inner.Size.On(Axis), Content.Size.On(Axis));
        if (lengths != syncedLengths)
            Track.HandleSize = Range > 0 ? lengths.X / lengths.Y : 1;
        syncedLengths = lengths;
        isSyncing = true;
        Track.Value = FlippedForTrack(Range > 0 ? Offset / Range : 0);
        isSyncing = false;
        Track.Box.Tint = Range > 0 ? Color.White : Color.Clear;
        Track.ShowValue();
    }

    protected override void OnCreate() => Track?.Changed += FollowTrack;

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        World.Current.Ui.ScrollViews.Add(this);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        World.Current.Ui.ScrollViews.Remove(this);
        speed = wheelLeft = 0;
    }

    protected override void OnFrame()
    {
        if (IsPressed)
        {
            speed = (speed + dragged) / 2;
            dragged = 0;
        }
        else if (MathF.Abs(speed) > Rest || MathF.Abs(wheelLeft) > Rest)
        {
            Offset += speed + wheelLeft * WheelShare;
            speed *= GlideKept;
            wheelLeft *= 1 - WheelShare;
        }
    }

    protected internal override void OnPress(Vec2 point)
    {
        lastPoint = point.On(Axis);
        speed = wheelLeft = dragged = 0;
    }

    protected internal override void OnDrag(Vec2 point)
    {
        float moved = (point.On(Axis) - lastPoint) * Sign;
        lastPoint = point.On(Axis);
        dragged += moved;
        Offset += moved;
    }

    private void FollowWindow()
    {
        var layout = (Offset, Content.Size, Box.Size, Content.Node.StructureVersion);
        if (layout == viewedLayout)
            return;

        var window = Box.Rect.Grown(WakingDistance).Placed(Node.Matrix);
        var cells = Content.Node.Children;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i].Box is { } box)
                cells[i].IsOutOfView = !box.WorldRect.Overlaps(window);
        }
        viewedLayout = (Offset, Content.Size, Box.Size, Content.Node.StructureVersion);
    }

    // Pixels of rounding within which a row already starts at the edge.
    private const float RowSlack = 0.5f;

    private float RowAtOrAfter(float range)
    {
        float nearest = float.MaxValue;
        if (range > 0)
            NearestRow(Content.Node, range, depth: 0, ref nearest);
        return nearest == float.MaxValue ? range : nearest;
    }

    private void NearestRow(Node list, float range, int depth, ref float nearest)
    {
        foreach (var cell in list.Children)
        {
            if (!cell.IsShown || cell.Box is not { Floats: false } box)
                continue;

            float start = StartOf(box);
            if (start >= range - RowSlack && start < nearest)
                nearest = start;
            if (depth == 0 && cell.Find<LineLayout>() is { } inner && inner.Direction == Axis)
                NearestRow(cell, range, depth + 1, ref nearest);
        }
    }

    /// <summary>The offset at which a row's start meets the window's, as the first row's does at the top.</summary>
    private float StartOf(Box row)
    {
        var world = row.WorldRect;
        var own = Rect.Spanning(Content.Node.ToLocal(world.Min), Content.Node.ToLocal(world.Max));
        var whole = Content.Rect;
        return Axis == Axis.Vertical ? whole.Top - Content.Padding.Y - own.Top : own.Left - whole.Left - Content.Padding.X;
    }

    private float FlippedForTrack(float share) => Axis == Axis.Vertical ? 1 - share : share;

    private void FollowTrack(float value)
    {
        if (isSyncing)
            return;

        speed = wheelLeft = 0;
        Offset = FlippedForTrack(value) * Range;
    }
}
