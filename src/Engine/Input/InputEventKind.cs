namespace Tessivar.Engine;

/// <summary>What happened in an <see cref="InputEvent"/>.</summary>
public enum InputEventKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Text,
    FocusLost,
}
