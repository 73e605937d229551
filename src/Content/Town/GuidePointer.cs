namespace Tessivar.Content;

/// <summary>Sets the guide's arrow on the first side of its highlight where it stays on the screen and covers no words.</summary>
public sealed class GuidePointer : Component
{
    /// <summary>Between the highlight's edge and the arrow, in layout pixels.</summary>
    public const float Gap = 10;

    // Above first, as the arrow was drawn; then beside, for a row of captions stacked one over another; below last. The arrow's
    // picture points down, and is turned to point in from the other sides.
    private static readonly (Vec2 Edge, float Turn)[] Sides =
        [(Anchors.Top, 0), (Anchors.Right, -90), (Anchors.Left, 90), (Anchors.Bottom, 180)];

    /// <summary>The framed place, whose box the arrow stands beside.</summary>
    public Box Hole { get; init; } = null!;

    /// <summary>The whole screen, which the arrow may not leave.</summary>
    public Box Screen { get; init; } = null!;

    /// <summary>Turns the arrow's picture without turning its place.</summary>
    public Node Turner { get; init; } = null!;

    private int side = -1;

    /// <summary>Where the text of a label is drawn in its box, in world units.</summary>
    public static Rect Ink(Label label)
    {
        var box = label.Node.Get<Box>();
        var (whole, size) = (box.WorldRect, box.Size);
        float scale = size.X > 0 ? whole.Width / size.X : 0;
        var ink = Vec2.Min(whole.Size, label.TextSize * scale);
        float x = label.Style.Align switch
        {
            TextAlign.Left => whole.X,
            TextAlign.Right => whole.Right - ink.X,
            _ => whole.Center.X - ink.X / 2,
        };
        float y = label.Style.VerticalAlign switch
        {
            VerticalAlign.Top => whole.Top - ink.Y,
            VerticalAlign.Bottom => whole.Y,
            _ => whole.Center.Y - ink.Y / 2,
        };
        return new(x, y, ink.X, ink.Y);
    }

    /// <summary>Whether the arrow's box at this place would stay on the screen and leave every shown word uncovered.</summary>
    public bool IsClear(Rect place)
    {
        var screen = Screen.WorldRect;
        return screen.Contains(place.Min) && screen.Contains(place.Max)
            && !World.All<Label>().Any(label => label.Node.IsShown && label.Text.Length > 0 && Ink(label).Overlaps(place));
    }

    protected override void OnFrame()
    {
        // The page under the highlight may change after it is framed: the arrow keeps its side for as long as that stays clear.
        if (side >= 0 && IsClear(PlaceOn(side)))
            return;
        Put(Enumerable.Range(0, Sides.Length).Where(index => IsClear(PlaceOn(index))).DefaultIfEmpty(0).First());
    }

    private Rect PlaceOn(int index)
    {
        var hole = Hole.WorldRect;
        float scale = Hole.Size.X > 0 ? hole.Width / Hole.Size.X : 0;
        var own = Node.Get<Box>().Size * scale;
        var edge = Sides[index].Edge;
        var outward = new Vec2(2 * edge.X - 1, 2 * edge.Y - 1);
        var onEdge = new Vec2(hole.X + edge.X * hole.Width, hole.Y + edge.Y * hole.Height);
        return Rect.Around(onEdge + outward * (Gap * scale) + outward * own / 2, own);
    }

    private void Put(int index)
    {
        side = index;
        var (edge, turn) = Sides[index];
        var box = Node.Get<Box>();
        box.Anchor = edge;
        box.Pivot = Vec2.One - edge;
        box.AnchoredPosition = new Vec2(2 * edge.X - 1, 2 * edge.Y - 1) * Gap;
        Turner.LocalAngles = new(0, 0, turn);
    }
}
