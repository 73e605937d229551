namespace Tessivar.Game;

/// <summary>Numbered places for scene objects, each of which reads as null once its object is destroyed.</summary>
public sealed class Registrations<T>(int length) where T : Component
{
    // Weak, since the holder outlives the scenes that it would otherwise keep in memory.
    private readonly WeakReference<T>?[] places = new WeakReference<T>?[length];

    public int Length => places.Length;

    public T? this[int index]
    {
        get => places[index]?.TryGetTarget(out var target) == true ? target.OrNull() : null;
        set => places[index] = value is null ? null : new(value);
    }
}
