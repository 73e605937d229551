using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float Tolerance = 1e-5f;
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Exact at the quarter turns, like <see cref="Cos"/>.</summary>
    public static float Sin(float degrees) => float.SinPi(degrees / 180);
    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>NaN reads as 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it tolerates crossed limits: the minimum wins.</summary>
    public static float Clamp(float value, float min, float max) => MathF.Max(min, MathF.Min(value, max));

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped <= 0 ? 0 : wrapped;
    }

    public static float WrapAngle(float degrees) => Repeat(degrees, 360);

    /// <summary>The shortest turn from one heading to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => WrapAngle(to - from) is var turn && turn > 180 ? turn - 360 : turn;
}
