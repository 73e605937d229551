namespace Tessivar.Engine;

/// <summary>The one way a kept reference reads as absent: <c>public Player? Player { get => field.OrNull(); set; }</c>.</summary>
public static class Perishable
{
    public static T? OrNull<T>(this T? target) where T : class, IPerishable => target is { IsDestroyed: false } ? target : null;
}
