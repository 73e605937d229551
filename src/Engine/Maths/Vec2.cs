using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>A point or direction in the plane. The == operator is tolerant; <see cref="Equals(Vec2)"/> is exact.</summary>
public readonly struct Vec2(float x, float y) : IEquatable<Vec2>
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);
    public static readonly Vec2 Left = new(-1, 0);
    public static readonly Vec2 Right = new(1, 0);
    public static readonly Vec2 Up = new(0, 1);
    public static readonly Vec2 Down = new(0, -1);

    public float X { get; init; } = x;
    public float Y { get; init; } = y;

    public float LengthSquared => X * X + Y * Y;
    public float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
    public Vec2 Normalized => Length is var length and > Maths.Tolerance ? this / length : Zero;

    /// <summary>Degrees anticlockwise from the x axis, from -180 to 180.</summary>
    public float Angle => MathF.Atan2(Y, X) * Maths.RadToDeg;

    public static Vec2 FromAngle(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => Vec3.Lerp(from, to, t);
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step) => Vec3.MoveTowards(from, to, step);

    public Vec2 Rotated(float degrees)
    {
        var axis = FromAngle(degrees);
        return new(X * axis.X - Y * axis.Y, X * axis.Y + Y * axis.X);
    }

    // The hot arithmetic of drawing and posing is inlined by force: without profile-guided compilation the inliner runs out of
    // budget in a long loop and leaves such one-liners as calls, which made a crowd's drawing three times slower.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < Maths.Tolerance * Maths.Tolerance;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    public void Deconstruct(out float x, out float y) => (x, y) = (X, Y);
    public bool Equals(Vec2 other) => X == other.X && Y == other.Y;
    public override bool Equals(object? obj) => obj is Vec2 other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(X, Y);
    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
