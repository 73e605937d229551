/*
 * Sizes and places a box's flowing children in a fixed number of columns; Arrange calls Measure
 * again, so the block it aligns matches the room asked for.
 */
namespace Tessivar.Engine;

/// <summary>Equal cells, filled from left to right and then downwards.</summary>
public sealed class GridLayout(int columns, Vec2 cell) : Arrangement
{
    public override float Measure(Axis axis)
    {
        int count = axis == Axis.Horizontal ? columns : (Box.Flowing.Count + columns - 1) / columns;
        return count * cell.On(axis) + Gaps(count);
    }

    internal override void Arrange(Axis axis, Rect area)
    {
        float total = Measure(axis);
        float start = Start(axis, area, total);
        float length = cell.On(axis);
        for (int i = 0; i < Box.Flowing.Count; i++)
        {
            // Y points up, so row 0 gets the highest offset: two rows of 10 with a gap of 2 start
            // at 12 and 0.
            float offset = axis == Axis.Horizontal ? i % columns * (length + Gap) : total - length - i / columns * (length + Gap);
            Box.Flowing[i].Place(axis, start + offset, length);
        }
    }
}
