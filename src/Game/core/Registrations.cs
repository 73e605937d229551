namespace Tessivar.Game;

/// <summary>Numbered places for scene objects, each of which reads as null once its object is destroyed.</summary>
public sealed class Registrations<T>(int length) where T : Component
{
    private readonly T?[] places = new T?[length];

    public int Length => places.Length;

    public T? this[int index]
    {
        get => places[index].OrNull();
        set => places[index] = value;
    }
}
