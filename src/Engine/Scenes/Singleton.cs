namespace Tessivar.Engine;

/// <summary>The one published copy of a component type. It reads as absent once that copy, or its world, is destroyed.</summary>
public static class Singleton<T> where T : Component
{
    public static T? Current { get => field.OrNull(); set; }

    public static T Instance => Current ?? throw new InvalidOperationException($"No {typeof(T).Name} exists in this scene.");

    /// <summary>Publishes the candidate unless another copy is alive, and says whether it is the published one.</summary>
    public static bool Claim(T candidate) => (Current ??= candidate) == candidate;
}
