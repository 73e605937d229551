namespace Tessivar.Engine;

/// <summary>Covers its box with a colour, apart from a hole. Touches pass through the hole even when the box is solid.</summary>
public sealed class Cutout : Graphic
{
    public Box Hole { get; set; } = null!;

    public override void Draw(Painter painter)
    {
        var all = Box.Rect;
        var hole = Hole.Node.IsShown ? Hole.WorldRect.Placed(Node.Matrix.Inverse).Intersection(all) : default;
        if (hole.IsEmpty)
        {
            painter.Fill(all, Color);
            return;
        }

        painter.Fill(Rect.Spanning(all.Min, new(all.Right, hole.Bottom)), Color);
        painter.Fill(Rect.Spanning(new(all.Left, hole.Top), all.Max), Color);
        painter.Fill(Rect.Spanning(new(all.Left, hole.Bottom), new(hole.Left, hole.Top)), Color);
        painter.Fill(Rect.Spanning(new(hole.Right, hole.Bottom), new(all.Right, hole.Top)), Color);
    }

    internal bool IsOpenAt(Vec2 worldPoint) => Hole.Node.IsShown && Hole.Contains(worldPoint);
}
