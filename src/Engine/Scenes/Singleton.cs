namespace Tessivar.Engine;

/// <summary>The one published copy of a component type. It reads as absent once that copy, or its world, is destroyed.</summary>
public static class Singleton<T> where T : Component
{
    private static T? current;

    /// <summary>Let go of once its copy is destroyed: kept, a type that the next scene lacks would hold the old one in memory.</summary>
    public static T? Current
    {
        get => current.OrNull();
        set
        {
            current = value;
            value?.WhenPerished(Forget);
        }
    }

    public static T Instance => Current ?? throw new InvalidOperationException($"No {typeof(T).Name} exists in this scene.");

    /// <summary>Publishes the candidate unless another copy is alive, and says whether it is the published one.</summary>
    public static bool Claim(T candidate) => (Current ??= candidate) == candidate;

    private static void Forget(Component destroyed)
    {
        if (current == destroyed)
            current = null;
    }
}
