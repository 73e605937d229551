namespace Tessivar.Engine;

/// <summary>A seeded stream of random numbers. Tests override the two ranges to script the rolls.</summary>
public class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => Range(0f, 1f);

    /// <summary>The maximum is excluded; an empty range gives the minimum.</summary>
    public virtual int Range(int min, int max) => max >= min ? random.Next(min, max) : min - random.Next(0, min - max);

    /// <summary>The maximum is included.</summary>
    public virtual float Range(float min, float max) => Maths.Lerp(min, max, random.Next(FloatSteps + 1) / (float)FloatSteps);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
