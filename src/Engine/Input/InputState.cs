namespace Tessivar.Engine;

/// <summary>
/// Collects the player's events between frames and shows them to one frame, in order and as state.
/// Positions are canvas pixels: the origin is the centre of the screen and y points up.
/// </summary>
public sealed class InputState
{
    /// <summary>The pointer id of the mouse; fingers have other ids.</summary>
    public const int Mouse = 0;

    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly HashSet<int> touches = [];
    private List<InputEvent> queued = [];
    private List<InputEvent> current = [];

    /// <summary>This frame's events, oldest first.</summary>
    public IReadOnlyList<InputEvent> Events => current;

    /// <summary>Where the screen was last touched. A mouse with no button down does not move it, so a nudge cancels nothing.</summary>
    public Vec2 Pointer { get; private set; }

    /// <summary>Whether a touch began in this frame, at <see cref="Pointer"/>.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerHeld => touches.Count > 0;

    /// <summary>Where the mouse is, or null when it has not been seen.</summary>
    public Vec2? Hover { get; private set; }

    /// <summary>Also true in the one frame of a press that was released before the frame began.</summary>
    public bool IsHeld(Key key) => held.Contains(key) || pressed.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>A key that is already down counts as the keyboard's repeat, which only text entry hears.</summary>
    public void KeyDown(Key key) => queued.Add(new(InputEventKind.KeyDown, key));

    public void KeyUp(Key key) => queued.Add(new(InputEventKind.KeyUp, key));

    public void PointerDown(Vec2 at, int pointer = Mouse) => queued.Add(new(InputEventKind.PointerDown, Pointer: pointer, Position: at));

    public void PointerMove(Vec2 at, int pointer = Mouse) => queued.Add(new(InputEventKind.PointerMove, Pointer: pointer, Position: at));

    public void PointerUp(Vec2 at, int pointer = Mouse) => queued.Add(new(InputEventKind.PointerUp, Pointer: pointer, Position: at));

    /// <summary>Positive notches turn the wheel away from the player, towards the start of a list.</summary>
    public void Wheel(Vec2 at, float notches) => queued.Add(new(InputEventKind.Wheel, Position: at, Notches: notches));

    public void Text(string text) => queued.Add(new(InputEventKind.Text, Text: text));

    /// <summary>Lets go of every key and touch, without clicking anything.</summary>
    public void FocusLost() => queued.Add(new(InputEventKind.FocusLost));

    /// <summary>Makes the events since the last frame this frame's.</summary>
    public void BeginFrame()
    {
        (current, queued) = (queued, current);
        queued.Clear();
        pressed.Clear();
        released.Clear();
        PointerPressed = false;
        for (var i = 0; i < current.Count; i++)
        {
            if (current[i].Kind == InputEventKind.KeyDown && held.Contains(current[i].Key))
                current[i] = current[i] with { Kind = InputEventKind.KeyRepeat };
            Apply(current[i]);
        }
    }

    /// <summary>Lets a key count as a touch that begins at a point.</summary>
    internal void TouchByKey(Vec2 at)
    {
        Pointer = at;
        PointerPressed = true;
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown:
                held.Add(input.Key);
                pressed.Add(input.Key);
                break;
            case InputEventKind.KeyUp when held.Remove(input.Key):
                released.Add(input.Key);
                break;
            case InputEventKind.PointerDown:
                touches.Add(input.Pointer);
                PointerPressed = true;
                Follow(input);
                break;
            case InputEventKind.PointerMove or InputEventKind.Wheel:
                Follow(input);
                break;
            case InputEventKind.PointerUp:
                Follow(input);
                touches.Remove(input.Pointer);
                break;
            case InputEventKind.FocusLost:
                ReleaseAll();
                break;
        }
    }

    private void Follow(InputEvent input)
    {
        if (touches.Contains(input.Pointer))
            Pointer = input.Position;
        if (input.Pointer == Mouse)
            Hover = input.Position;
    }

    private void ReleaseAll()
    {
        released.UnionWith(held);
        held.Clear();
        touches.Clear();
        Hover = null;
    }
}
