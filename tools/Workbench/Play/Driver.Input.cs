namespace Tessivar.Workbench;

public sealed partial class Driver
{
    private const int DragFrames = 8;

    /// <summary>The buttons that a touch could press now.</summary>
    public IEnumerable<Button> ReachableButtons => World.All<Button>().Where(CanReach);

    public bool CanReach(Control control) => World.Ui.CanReach(control);

    public void KeyDown(Key key) => World.Input.KeyDown(key);

    public void KeyUp(Key key) => World.Input.KeyUp(key);

    /// <summary>Holds a key for some frames, lets go and plays one more.</summary>
    public void Press(Key key, int frames = 1)
    {
        KeyDown(key);
        Frames(frames);
        KeyUp(key);
        Frames();
    }

    /// <summary>Clicks a point of the screen, in pixels from its centre with y up, whatever is there.</summary>
    public void ClickAt(Vec2 point, int frames = 1)
    {
        World.Input.PointerDown(point);
        Frames(frames);
        World.Input.PointerUp(point);
        Frames();
    }

    /// <summary>Clicks a control, or the one that a widget is part of. Fails if a player could not reach it.</summary>
    public void Click(IHasNode widget, int frames = 1) => ClickAt(PointOf(widget), frames);

    /// <summary>Where a player would touch a control, or the one that a widget is part of. Fails if he could not reach it.</summary>
    public Vec2 PointToReach(IHasNode widget) => PointOf(widget);

    /// <summary>Clicks the reachable button that has a caption or a node name.</summary>
    public void Click(string captionOrName) => Click(FindButton(captionOrName));

    /// <summary>Clicks the reachable button whose caption is a text of the table.</summary>
    public void Click(int textId) => Click(Txt_Data.Instance.DisPlayTalk(textId));

    public Button FindButton(string captionOrName) =>
        ReachableButtons.FirstOrDefault(button => NamesOf(button).Contains(captionOrName))
        ?? throw Failure($"No \"{captionOrName}\" among the reachable buttons {string.Join(", ", ReachableButtons.Select(Describe))}");

    /// <summary>Whether a shown label holds a text.</summary>
    public static bool Shows(string text) => World.All<Label>().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    public static bool Shows(int textId) => Shows(Txt_Data.Instance.DisPlayTalk(textId));

    public void Hover(IHasNode widget)
    {
        World.Input.PointerMove(PointOf(widget));
        Frames();
    }

    public void Drag(IHasNode widget, Vec2 by) => Drag(PointOf(widget), by);

    public void Drag(Vec2 from, Vec2 by)
    {
        World.Input.PointerDown(from);
        for (int i = 0; i <= DragFrames; i++)
        {
            World.Input.PointerMove(from + by * i / DragFrames);
            Frames();
        }
        World.Input.PointerUp(from + by);
        Frames();
    }

    /// <summary>Turns the wheel over a list, and waits for it to come to rest. Negative notches scroll down.</summary>
    public void Wheel(ScrollView list, float notches)
    {
        World.Input.Wheel(UiSystem.ToScreen(list.Node, list.Box.WorldRect.Center), notches);
        Seconds(0.4f);
    }

    /// <summary>Turns the wheel until a widget is in the middle of its list, or as near to it as the list goes.</summary>
    public void ScrollTo(IHasNode widget)
    {
        var list = widget.Node.FindAbove<ScrollView>() ?? throw Failure($"\"{widget.Node}\" is in no list");
        var offset = list.Node.ToLocal(widget.Node.Position) - list.Box.Rect.Center;
        Wheel(list, (list.Axis == Axis.Vertical ? offset.Y : -offset.X) / ScrollView.PixelsPerNotch);
    }

    public void Type(string text)
    {
        Expect(World.Ui.IsTyping, "a text field to have the keyboard");
        World.Input.Text(text);
        Frames();
    }

    private static IEnumerable<string> NamesOf(Button button) =>
        button.Node.AllBelow<Label>().Select(label => label.Text).Append(button.Node.Name);

    private static string Describe(Button button) => $"\"{NamesOf(button).First(name => name.Length > 0)}\"";

    private Vec2 PointOf(IHasNode widget)
    {
        var control = widget.Node.Find<Control>() ?? widget.Node.FindBelow<Button>() ?? widget.Node.FindAbove<Control>()
            ?? throw Failure($"\"{widget.Node}\" is not a control");
        return World.Ui.PointOf(control) ?? throw Failure($"A player could not reach {control}: it is {Obstacle(control)}");
    }

    private string Obstacle(Control control) =>
        !control.IsOn ? "hidden"
        : !control.Interactable ? "disabled"
        : World.Ui.NodeAt(UiSystem.ToScreen(control.Node, control.Box.WorldRect.Center)) is { } cover ? $"under \"{cover}\""
        : "off the screen, clipped or without size";
}
