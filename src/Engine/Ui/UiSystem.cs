/*
 * Feeds input events to the widgets and brings their layout up to date. HandleInput plays the
 * events in order through Handle, which passes each to the touch and key code, the focused text
 * field or a scroll view, and then reads the joysticks and the hovered control. Layout settles the
 * root boxes, then the scroll views, then the canvases. Both work from component lists held here,
 * such as LayoutRoots, which boxes join and leave as they switch on and off.
 */
namespace Tessivar.Engine;

/// <summary>Routes input to widgets and lays them out. Screen points are canvas pixels from the centre, with y up.</summary>
public sealed partial class UiSystem
{
    /// <summary>Whether a text field has the keyboard.</summary>
    public bool IsTyping => Focused is not null;

    /// <summary>The control under the mouse.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>
    /// Reads as null once the field is off, so typing ends even if nothing clears the focus.
    /// </summary>
    internal TextField? Focused { get => field is { IsOn: true } ? field : null; set; }
    internal ComponentList<Canvas> Canvases { get; } = new();
    internal ComponentList<Control> KeyedControls { get; } = new();
    internal ComponentList<Box> LayoutRoots { get; } = new();
    internal ComponentList<ScrollView> ScrollViews { get; } = new();
    internal ComponentList<Joystick> Joysticks { get; } = new();

    internal void HandleInput()
    {
        var input = World.Current.Input;
        for (int i = 0; i < input.Events.Count; i++)
            Handle(input.Events[i]);
        foreach (var joystick in Joysticks)
            joystick.ReadKeys(input, this);
        Hovered = input.Hover is { } mouse ? ControlAt(mouse) : null;
    }

    // The lists follow the layout, and may bring cells into view that the canvases must then take in.
    internal void Layout()
    {
        LayoutRoots.Run(static box => box.LayOut());
        ScrollViews.Run(static view => view.Sync());
        foreach (var canvas in Canvases)
        {
            if (!canvas.IsNested)
                canvas.Refresh();
        }
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                BeginTouch(input.Pointer, input.Position);
                break;
            case InputEventKind.PointerMove:
                MoveTouch(input.Pointer, input.Position);
                break;
            case InputEventKind.PointerUp:
                EndTouch(input.Pointer, input.Position);
                break;
            case InputEventKind.Wheel:
                ScrollViewAround(NodeAt(input.Position))?.Turn(input.Notches);
                break;
            // The condition covers both kinds, so holding Backspace keeps erasing. Repeats of
            // other keys match no case and are dropped.
            case InputEventKind.KeyDown or InputEventKind.KeyRepeat when Focused is { } typing && input.Key == Key.Backspace:
                typing.Guard(static field => field.Erase(), typing);
                break;
            // While typing, other keys must not press controls, but Enter and Escape still do.
            case InputEventKind.KeyDown when !IsTyping || input.Key is Key.Enter or Key.Escape:
                PressKey(input.Key);
                break;
            // Not held back by typing, so a key pressed before a field took the focus is still
            // released.
            case InputEventKind.KeyUp:
                ReleaseKey(input.Key);
                break;
            case InputEventKind.Text:
                Focused?.Guard(Focused.Type, input.Text);
                break;
            case InputEventKind.FocusLost:
                ReleaseAll();
                break;
        }
    }
}
