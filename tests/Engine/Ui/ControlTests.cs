/*
 * Checks how touches, keys, the wheel and typed text find their way to the widgets on a canvas.
 * Most tests lay out boxes and buttons, play input a frame at a time and compare the down, up and
 * click entries that the buttons write to Heard. AssertHeard empties that list, so each check
 * covers only what happened since the one before. Positions are measured from the middle of the
 * canvas, with y pointing up.
 */
namespace Tessivar.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_press_and_release_inside_one_frame_reaches_only_the_topmost_button()
    {
        AddButton("under", Key.X);
        AddButton("over", Key.X);

        // Both events arrive before the single step, so they must be kept in order and not merged
        // into a state in which nothing is pressed.
        Tap(Vec2.Zero);
        AssertHeard("over down", "over up", "over click");
        Tap(Key.X);
        AssertHeard("over down", "over up", "over click");
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("covered by another canvas")]
    [InlineData("off the screen")]
    public void A_key_presses_nothing_that_a_touch_could_not_reach(string obstacle)
    {
        var button = AddButton("jump", Key.C);
        button.Node.Active = obstacle != "hidden";
        button.Interactable = obstacle != "disabled";
        // A button 100 wide centred at 700 begins at 650, past the right edge of a canvas 1280
        // wide, which lies at 640.
        button.Node.At(obstacle == "off the screen" ? 700 : 0, 0);
        var owner = obstacle == "covered" ? Canvas : Spawn(new Canvas { SortingOrder = 1 });
        // The box fills the screen above the button in all five cases but is solid only in the two
        // covered ones; in the others it lets touches through, so that the named obstacle alone
        // must stop the press.
        AddBox(Length.Fill, Length.Fill, owner).Solid = obstacle.StartsWith("covered", StringComparison.Ordinal);
        Step();

        Tap(Key.C);
        Tap(Vec2.Zero);

        AssertHeard();
    }

    [Theory]
    [InlineData("later sibling", "late")]
    [InlineData("later sibling, earlier sibling listed last", "late")]
    [InlineData("earlier sibling moved last", "early")]
    [InlineData("descendant", "late")]
    [InlineData("descendant, ancestor listed last", "late")]
    [InlineData("later sibling hidden", "early")]
    [InlineData("later sibling's parent hidden", "early")]
    [InlineData("later sibling disabled", "early")]
    [InlineData("later sibling destroyed", "early")]
    [InlineData("later sibling covered", "early")]
    [InlineData("later sibling not interactable", "early")]
    [InlineData("later sibling unkeyed", "early")]
    [InlineData("later sibling shown unkeyed, then keyed", "late")]
    [InlineData("later sibling keyed by its other key", "late")]
    [InlineData("later sibling rekeyed while hidden", "early")]
    [InlineData("later sibling keyed only on its second control", "early")]
    [InlineData("later sibling keyed on both its controls", "late")]
    [InlineData("later sibling in a page canvas over the screen", "late")]
    [InlineData("later sibling in a page canvas under the screen", "early")]
    [InlineData("later sibling in a nested canvas drawn first", "early")]
    [InlineData("later sibling in a nested canvas drawn last", "late")]
    public void A_key_presses_the_reachable_control_that_is_drawn_over_the_others(string scene, string pressed)
    {
        var early = AddButton("early", Key.X);
        early.Node.At(-200, 0);
        // The holder must be chosen before the button is made, while every other difference
        // between the scenes is applied to the finished pair by Change.
        var late = AddButton("late", Key.X, HolderOfLater(scene, early));
        // A descendant is placed relative to the early button at -200, so 400 brings it to the
        // same 200 as a sibling. The two never overlap, which leaves drawing order, not cover, to
        // decide between them.
        late.Node.At(scene.StartsWith("descendant", StringComparison.Ordinal) ? 400 : 200, 0);
        Change(scene, early, late);
        Step();

        Tap(Key.X);

        AssertHeard($"{pressed} down", $"{pressed} up", $"{pressed} click");
    }

    [Fact]
    public void A_key_follows_the_cells_of_a_list_in_and_out_of_view()
    {
        var (window, content, rows) = AddList(rowCount: 12);
        window.Node.Add(new ScrollView { Content = content, HidesCellsOutOfView = true });
        // Row 11 is drawn after row 1 and would win the shared key if cells out of view still
        // counted.
        rows[1].Key = rows[11].Key = Key.X;
        Step();

        Tap(Key.X);
        AssertHeard("row 1 down", "row 1 up", "row 1 click");

        // Twelve rows of 100 in a window of 200 scroll by at most 1000. The wheel turns far enough
        // to reach that end, and sixty steps give the list time to arrive.
        Input.Wheel(Vec2.Zero, -20);
        Step(60);
        Tap(Key.X);
        AssertHeard("row 11 down", "row 11 up", "row 11 click");
    }

    [Fact]
    public void A_held_button_always_comes_up_but_clicks_only_if_it_is_let_go_in_reach()
    {
        var button = AddButton("attack", Key.X);
        Play(() => Input.KeyDown(Key.X));
        // A second key down with no key up between, as a repeating keyboard sends, must not be
        // heard as another press.
        Play(() => Input.KeyDown(Key.X));
        // Losing the focus lets go of the held key: the button comes up, yet there is no click
        // because the player never released it.
        Play(Input.FocusLost);
        AssertHeard("attack down", "attack up");
        Assert.False(Input.IsHeld(Key.X));

        Play(() => Input.PointerDown(Vec2.Zero));
        // The touch ends at 300, outside a button that reaches only to 50, so up is heard without
        // a click.
        Play(() => Input.PointerUp(new(300, 0)));
        AssertHeard("attack down", "attack up");

        Play(() => Input.KeyDown(Key.X));
        // Hidden while held, the button still owes its up entry, but the key's later release must
        // not click it.
        button.Node.Active = false;
        Play(() => Input.KeyUp(Key.X));
        AssertHeard("attack down", "attack up");
    }

    [Fact]
    public void A_cutout_lets_touches_through_its_hole_only()
    {
        AddButton("framed");
        AddButton("other").Node.At(200, 0);
        var cover = AddBox(Length.Fill, Length.Fill);
        cover.Solid = true;
        // The hole spans -60 to 60 and so clears the whole framed button, while the other one, at
        // 200, stays under the solid cover.
        cover.Node.Add(new Cutout { Hole = AddBox(120, 120, cover) });
        Step();

        Tap(new Vec2(200, 0));
        Tap(Vec2.Zero);

        AssertHeard("framed down", "framed up", "framed click");
    }

    [Fact]
    public void Arrows_push_the_stick_as_a_still_touch_on_the_left_until_it_is_covered()
    {
        var pad = AddBox(130, 130);
        var stick = pad.Node.Add(new Joystick { Stick = AddBox(50, 50, pad) }).Stick;

        Play(() => Input.KeyDown(Key.Right));
        var pointer = Input.Pointer;
        // The arrow acts as a pointer held down on the left half of the screen, although the stick
        // itself is pushed to the right.
        Assert.True(stick.AnchoredPosition.X > 0 && Input.PointerPressed && pointer.X < 0);

        // Right is still held here, so the arrow pressed last decides; letting go of Left below
        // gives the stick back to Right.
        Play(() => Input.KeyDown(Key.Left));
        Assert.True(stick.AnchoredPosition.X < 0);
        Play(() => Input.PointerMove(new(30, 30)));
        // While an arrow holds the stick, a real pointer's movement must not shift the emulated
        // touch.
        Assert.Equal(pointer, Input.Pointer);
        Play(() => Input.KeyUp(Key.Left));
        Assert.True(stick.AnchoredPosition.X > 0);

        AddBox(1280, 720).Solid = true;
        Step();
        // Right is still down, so it is the solid box over the pad that makes the stick return to
        // its centre.
        Assert.Equal(0, stick.AnchoredPosition.X);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_track_and_a_drag_is_no_tap()
    {
        var (window, content, rows) = AddList(rowCount: 6);
        var track = AddBox(10, 200).Node.At(300, 0).Add(new ScrollTrack { Axis = Axis.Vertical });
        var list = window.Node.Add(new ScrollView { Content = content, Track = track });
        Step();
        // The window shows y from 100 to -100, which holds rows 0 and 1; row 2, centred at -150,
        // is clipped away and can't be reached.
        Assert.False(World.Ui.CanReach(rows[2]));

        Play(() => Input.PointerDown(new(0, -50)));
        Play(() => Input.PointerMove(new(0, 50)));
        // Dragging from -50 up to 50 moves the content by the same 100. The press began on row 1,
        // which must come up without clicking once the touch has become a drag.
        Assert.Equal(100, list.Offset);
        Play(() => Input.PointerUp(new(0, 50)));
        AssertHeard("row 1 down", "row 1 up");

        Input.Wheel(Vec2.Zero, -20);
        Step(60);
        // Six rows make 600, less the window's 200, so the last offset is 400. The track runs the
        // other way: 0 is the bottom of the list and 1 its top, which is why setting it to 1 below
        // brings the offset back to 0.
        Assert.Equal((400, 0), (list.Offset, track.Value));
        Assert.True(World.Ui.CanReach(rows[5]));

        Play(() => track.Value = 1);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_long_list_shows_only_the_cells_near_its_window_and_they_keep_their_places()
    {
        var (window, content, rows) = AddList(rowCount: 12);
        window.Node.Add(new ScrollView { Content = content, HidesCellsOutOfView = true });
        Step();

        // Rows 0 and 1 are in view and the next two are kept on beyond the edge; at the far end
        // the same rule leaves rows 8 to 11.
        Assert.Equal(rows.Select((_, row) => row <= 3), rows.Select(row => row.IsOn));
        // The list hides a cell without touching its Active flag, so being out of view has to
        // account for each row that is not shown.
        Assert.All(rows, row => Assert.True(row.Node.Active && !row.Node.IsShown == row.Node.IsOutOfView));
        // Hidden cells still take up their 100 each; if they did not, the content would shrink and
        // the rows would slide as they came and went.
        Assert.Equal(1200, content.Size.Y);

        Input.Wheel(Vec2.Zero, -20);
        Step(60);
        Assert.Equal(rows.Select((_, row) => row >= 8), rows.Select(row => row.IsOn));
        Tap(new Vec2(0, -50));
        AssertHeard("row 11 down", "row 11 up", "row 11 click");

        // Only the list knows when a cell of its own is out of view.
        rows[0].Node.SetParent(Canvas.Node);
        Assert.True(rows[0].IsOn);
    }

    [Fact]
    public void While_typing_only_enter_and_escape_press_controls()
    {
        AddButton("roll", Key.Z).Node.At(300, 0);
        AddButton("ok", Key.Enter).Node.At(-300, 0);
        var node = AddBox(200, 50).Node;
        var field = node.Add(new TextField { Label = node.Add(new Label()) });

        // The key alone must neither press the roll button nor write a letter: the single z in the
        // result comes from the text event.
        Tap(Key.Z);
        Play(() => Input.Text("z한😀"));
        // Backspace must remove the emoji whole, though it takes two chars in a .NET string;
        // removing one would leave half a pair behind.
        Tap(Key.Backspace);
        Tap(Key.Enter);

        Assert.Equal("z한", field.Text);
        AssertHeard("ok down", "ok up", "ok click");
    }

    /// <summary>
    /// Gives the later button its parent. The nested canvas is added after the early button and is
    /// therefore drawn last as it stands, so only the scene that draws it first needs a further
    /// change.
    /// </summary>
    private Component HolderOfLater(string scene, Button early) => scene switch
    {
        "descendant" or "descendant, ancestor listed last" => early,
        "later sibling's parent hidden" => AddBox(Length.Fill, Length.Fill),
        "later sibling in a page canvas over the screen" => Spawn(new Canvas { SortingOrder = 1 }),
        "later sibling in a page canvas under the screen" => Spawn(new Canvas { SortingOrder = -1 }),
        "later sibling in a nested canvas drawn first" or "later sibling in a nested canvas drawn last" =>
            Canvas.Node.Add(new Node("Nested")).Add(new Canvas()),
        _ => Canvas,
    };

    /// <summary>
    /// Applies what a scene does to the two buttons once both exist. Scenes without a case, such as
    /// the plain later sibling, are complete after their construction.
    /// </summary>
    private void Change(string scene, Button early, Button late)
    {
        switch (scene)
        {
            case "later sibling, earlier sibling listed last":
                // Hiding and showing the early button makes it the last to be listed while its
                // place among its siblings stays the same, so a choice by order of listing would
                // wrongly press it.
                early.Node.Active = false;
                early.Node.Active = true;
                break;
            case "earlier sibling moved last":
                // The index is far beyond the number of siblings and must be taken as the last
                // place.
                early.Node.SiblingIndex = int.MaxValue;
                break;
            case "descendant, ancestor listed last":
                // Clearing and setting the key lists the ancestor after its descendant, which is
                // nevertheless drawn over it and must win.
                early.Key = Key.None;
                early.Key = Key.X;
                break;
            case "later sibling hidden":
                late.Node.Active = false;
                break;
            case "later sibling's parent hidden":
                late.Node.Parent!.Active = false;
                break;
            case "later sibling disabled":
                late.Enabled = false;
                break;
            case "later sibling destroyed":
                late.Node.Destroy();
                break;
            case "later sibling covered":
                var cover = AddBox(100, 100);
                cover.Solid = true;
                // The cover has the size and place of the late button only, which leaves the early
                // one at -200 free to answer.
                cover.Node.At(200, 0);
                break;
            case "later sibling not interactable":
                late.Interactable = false;
                break;
            case "later sibling unkeyed":
                late.Key = Key.None;
                break;
            case "later sibling shown unkeyed, then keyed":
                late.Node.Active = false;
                late.Key = Key.None;
                late.Node.Active = true;
                late.Key = Key.X;
                break;
            case "later sibling keyed by its other key":
                late.Key = Key.None;
                late.OtherKey = Key.X;
                break;
            case "later sibling keyed only on its second control":
                late.Key = Key.None;
                // The key on a node's second control must not count, so the early button answers;
                // a second click entry would fail the check.
                late.Node.Add(new Button { Key = Key.X, Actions = [() => Heard.Add("second click")] });
                break;
            case "later sibling keyed on both its controls":
                // Here the late button wins by its own key, and the second control must still stay
                // silent.
                late.Node.Add(new Button { Key = Key.X, Actions = [() => Heard.Add("second click")] });
                break;
            case "later sibling rekeyed while hidden":
                late.Node.Active = false;
                // The change is made while the button is hidden, so showing it again must list it
                // under Z and no longer under X.
                late.Key = Key.Z;
                late.Node.Active = true;
                break;
            case "later sibling in a nested canvas drawn first":
                late.Node.Parent!.SiblingIndex = 0;
                break;
        }
    }

    /// <summary>A window of 100 x 200 onto a column of buttons 100 high, not yet scrolling.</summary>
    private (Box Window, Box Content, List<Button> Rows) AddList(int rowCount)
    {
        var window = AddBox(100, 200);
        window.Clips = true;
        var content = AddBox(Length.Fill, Length.Fit, window);
        // With anchor and pivot at the top, row 0 is centred at 50 and row 1 at -50, which the
        // taps and drags of the tests rely on.
        content.Anchor = content.Pivot = Anchors.Top;
        content.Node.Add(new LineLayout(Axis.Vertical));
        return (window, content, [.. Enumerable.Range(0, rowCount).Select(row => AddButton($"row {row}", parent: content))]);
    }
}
