/*
 * Lines up a box's flowing children along one axis and aligns each of them separately across it.
 * Measure adds up needs and gaps along the line, but takes the largest need across it. Arrange
 * then places the children by those measured needs, sharing any spare room among the fillers.
 */
namespace Tessivar.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout(Axis direction) : Arrangement
{
    public Axis Direction => direction;

    public override float Measure(Axis axis)
    {
        if (axis != direction)
            return Box.LargestNeed(axis);

        float total = Gaps(Box.Flowing.Count);
        foreach (var child in Box.Flowing)
            total += child.Need(axis);
        return total;
    }

    internal override void Arrange(Axis axis, Rect area)
    {
        if (axis == direction)
        {
            ArrangeAlong(area);
            return;
        }

        foreach (var child in Box.Flowing)
        {
            float length = child.Fills(axis) ? area.Size.On(axis) : child.Need(axis);
            child.Place(axis, Start(axis, area, length), length);
        }
    }

    private void ArrangeAlong(Rect area)
    {
        int fillers = 0;
        float taken = Gaps(Box.Flowing.Count);
        foreach (var child in Box.Flowing)
        {
            taken += OwnLength(child);
            fillers += child.Fills(direction) ? 1 : 0;
        }

        // Clamped at zero, so children too long for the area are not shrunk and spill over as
        // Align dictates. With 100 of room, 40 taken and two fillers, each filler gains 30.
        float spare = fillers == 0 ? 0 : MathF.Max(0, area.Size.On(direction) - taken);
        float total = taken + spare;
        float start = Start(direction, area, total);
        float passed = 0;
        foreach (var child in Box.Flowing)
        {
            float length = OwnLength(child) + (child.Fills(direction) ? spare / fillers : 0);
            // Y points up, so a column counts down from its top: of lengths 10 and 20 without a
            // gap, the first starts at 20.
            child.Place(direction, start + (direction == Axis.Horizontal ? passed : total - passed - length), length);
            passed += length + Gap;
        }
    }

    // Fillers come out equal, unless the line was sized around what each of them needs.
    private float OwnLength(Box child) =>
        child.Fills(direction) && Box.Wanted(direction).Sizing != Sizing.Fit ? 0 : child.Need(direction);
}
