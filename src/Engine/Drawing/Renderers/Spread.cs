namespace Tessivar.Engine;

/// <summary>The limits between which each particle draws a value of its own; written as a number or as (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public bool IsConstant => Min == Max;

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw() => IsConstant ? Min : Rng.Decor.Range(Min, Max);
}
