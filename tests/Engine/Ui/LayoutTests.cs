/*
 * Checks the sizes and places that rows, columns, grids and anchors give to boxes. Each test
 * builds a small tree, lets a step run the layout and compares the results; changes made through
 * Play take effect in the step that follows them.
 */
namespace Tessivar.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_row_shares_what_is_left_and_skips_hidden_children()
    {
        var row = AddBox(500, Length.Fit);
        row.Padding = new(10, 5);
        row.Node.Add(new LineLayout(Axis.Horizontal) { Gap = 20 });
        Box[] cells = [AddBox(100, 30, row), AddBox(Length.Fill, 50, row), AddBox(Length.Fill, Length.Fill, row)];
        Step();
        Assert.Equal(new Vec2(500, 60), row.Size);
        // Of 500, padding takes 20, gaps 40 and the fixed cell 100, leaving 340, or 170 for each
        // filling cell. From the inner left edge at -240 the centres fall at -190, -35 and 155.
        Assert.Equal([-190f, -35f, 155f], cells.Select(cell => cell.Node.LocalPosition.X));
        Assert.Equal(new Vec2(170, 50), cells[2].Size);

        Play(() => cells[1].Node.Active = false);
        // The hidden cell gives up its gap too: 480 - 20 - 100 = 360. The height falls to 30, that
        // of the tallest cell left.
        Assert.Equal(new Vec2(360, 30), cells[2].Size);
    }

    [Fact]
    public void A_column_grows_with_a_wrapping_text_and_a_fixed_box_reports_one_that_overflows()
    {
        var column = AddBox(200, Length.Fit);
        column.Node.Add(new LineLayout(Axis.Vertical));
        var label = AddBox(Length.Fill, Length.Fit, column).Node.Add(new Label { Text = "Short", Style = new(20) { Wrap = true } });
        Step();
        float oneLine = column.Size.Y;

        Play(() => label.Text = "A text that is far too long for a single line of this column");
        Assert.True(column.Size.Y >= 3 * oneLine);
        Assert.False(label.Overflows);

        Play(() => label.Box.Height = oneLine);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void An_anchored_box_follows_its_corner_and_keeps_a_position_written_while_hidden()
    {
        var panel = AddBox(400, 200);
        var corner = AddBox(40, 40, panel);
        corner.Anchor = corner.Pivot = Anchors.TopRight;
        corner.AnchoredPosition = new(-10, -10);
        Play(() => panel.Size = new(600, 200));
        // The corner at (300, 100) less 10 each way is (290, 90), and 100 canvas units make one
        // world unit.
        Assert.True(new Vec2(2.9f, 0.9f) == corner.Position.XY);

        var hidden = AddBox(40, 40, panel);
        hidden.Anchor = Anchors.BottomLeft;
        Play(() => hidden.Node.Active = false);
        hidden.Position = new(1, 2);
        Play(() => hidden.Node.Active = true);
        Assert.Equal(new Vec2(1, 2), hidden.Position.XY);
    }

    [Fact]
    public void A_grid_wraps_its_cells_and_is_as_high_as_its_rows()
    {
        var grid = AddBox(Length.Fit, Length.Fit);
        grid.Node.Add(new GridLayout(2, new(50, 40)) { Gap = 10 });
        var cells = Enumerable.Range(0, 3).Select(_ => AddBox(1, 1, grid)).ToList();
        Step();

        // Two columns of 50 and two rows of 40, each with one gap of 10, whatever the boxes' own
        // size of 1.
        Assert.Equal(new Vec2(110, 90), grid.Size);
        Assert.Equal([new(-30, 25), new(30, 25), new(-30, -25)], cells.Select(cell => cell.Node.LocalPosition.XY));
    }
}
