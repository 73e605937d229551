/*
 * Turns pointer and key events into OnPress, OnDrag, OnRelease and OnTap calls on controls. A
 * touch stays tied to the control it began on until it ends, or until a scroll view takes it over
 * after enough movement. Several fingers and keys can hold one control together, so Press and
 * Release count its holders, and only the first press and the last release reach it. Each Press
 * recorded in touches or keyPresses therefore needs exactly one Release.
 */
namespace Tessivar.Engine;

public sealed partial class UiSystem
{
    private const float DragThreshold = 12;

    private readonly Dictionary<int, Touch> touches = [];
    private readonly Dictionary<Key, Control> keyPresses = [];

    private static ScrollView? ScrollViewAround(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<ScrollView>() is { IsOn: true, Interactable: true, Range: > 0 } view)
                return view;
        }
        return null;
    }

    private static Vec2 ToLocal(Control control, Vec2 screenPoint) =>
        control.Node.ToLocal(CanvasOf(control.Node)?.ToWorld(screenPoint) ?? screenPoint);

    private static void Press(Control control, Vec2 point)
    {
        if (control.Holders++ == 0)
            control.Guard(static press => press.control.OnPress(press.point), (control, point));
    }

    private static void Release(Control? control, bool taps)
    {
        if (control is null || --control.Holders > 0 || control.IsDestroyed)
            return;

        control.Guard(static self => self.OnRelease(), control);
        // Tested after OnRelease has run, so a control that was switched off by it gets no tap.
        if (taps && control is { IsOn: true, Interactable: true })
            control.Guard(static self => self.OnTap(), control);
    }

    private void BeginTouch(int pointer, Vec2 at)
    {
        // A second down without an up between would leave the earlier control held for good, so
        // that touch is ended first, without a tap.
        if (touches.Remove(pointer, out var unfinished))
            Release(unfinished.Control, taps: false);

        var node = NodeAt(at);
        var control = UsableControl(node);
        touches[pointer] = new(control, control is { KeepsDrags: true } ? null : ScrollViewAround(node), at);
        if (control is not null)
            Press(control, ToLocal(control, at));
    }

    private void MoveTouch(int pointer, Vec2 at)
    {
        if (!touches.TryGetValue(pointer, out var touch))
            return;

        if (touch.List is { IsOn: true } list && Vec2.Distance(at, touch.Start) > DragThreshold)
        {
            Release(touch.Control, taps: false);
            // Clearing List makes the takeover happen once. Pressing the list at the touch's
            // start, not at the current point, lets the drag below span the movement already made.
            touches[pointer] = touch = touch with { Control = list, List = null };
            Press(list, ToLocal(list, touch.Start));
        }
        if (touch.Control is { IsOn: true, Interactable: true } control)
            control.Guard(static drag => drag.control.OnDrag(drag.point), (control, point: ToLocal(control, at)));
    }

    private void EndTouch(int pointer, Vec2 at)
    {
        MoveTouch(pointer, at);
        if (touches.Remove(pointer, out var touch))
            Release(touch.Control, taps: ControlAt(at) == touch.Control);
    }

    private void PressKey(Key key)
    {
        // TryAdd fails while the key is already down, so a repeated down cannot add a holder that
        // the single key up would leave behind.
        if (ControlFor(key) is { } control && keyPresses.TryAdd(key, control))
            Press(control, control.Box.Rect.Center);
    }

    private void ReleaseKey(Key key)
    {
        if (keyPresses.Remove(key, out var control))
            Release(control, taps: CanReach(control));
    }

    private void ReleaseAll()
    {
        foreach (var touch in touches.Values)
            Release(touch.Control, taps: false);
        foreach (var control in keyPresses.Values)
            Release(control, taps: false);
        touches.Clear();
        keyPresses.Clear();
    }

    /// <summary>A finger that is down: what it holds, and the list that takes it over should it move.</summary>
    private readonly record struct Touch(Control? Control, ScrollView? List, Vec2 Start);
}
