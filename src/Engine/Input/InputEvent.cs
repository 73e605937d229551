namespace Tessivar.Engine;

/// <summary>One thing the player did; only the members that its kind needs are filled.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind, Key Key = Key.None, int Pointer = 0, Vec2 Position = default, float Notches = 0, string Text = "");
