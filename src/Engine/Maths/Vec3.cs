/*
 * Provides the three-part vector, its arithmetic and its steps towards a target. Vec2 converts
 * both ways without a cast, and its own Lerp and MoveTowards run through the ones here with z at
 * 0. Two kinds of equality live side by side: the operators accept a small distance, while Equals
 * and the hash code go by exact parts.
 */
namespace Tessivar.Engine;

/// <summary>A position, scale or set of Euler angles. It converts to and from <see cref="Vec2"/>; == is tolerant.</summary>
public readonly struct Vec3(float x, float y, float z = 0) : IEquatable<Vec3>
{
    public static readonly Vec3 Zero = new(0, 0, 0);
    public static readonly Vec3 One = new(1, 1, 1);
    public static readonly Vec3 Left = new(-1, 0, 0);
    public static readonly Vec3 Right = new(1, 0, 0);
    public static readonly Vec3 Up = new(0, 1, 0);
    public static readonly Vec3 Down = new(0, -1, 0);
    public static readonly Vec3 Forward = new(0, 0, 1);

    public float X { get; init; } = x;
    public float Y { get; init; } = y;
    public float Z { get; init; } = z;

    public Vec2 XY => new(X, Y);
    public float LengthSquared => X * X + Y * Y + Z * Z;
    public float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
    public Vec3 Normalized => Length is var length and > Maths.Tolerance ? this / length : Zero;

    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    /// <summary>
    /// The order sets the sign: Right crossed with Up gives Forward, and swapping them gives its
    /// opposite.
    /// </summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    /// <summary>
    /// Returns the target itself from t = 1 on, since adding the difference back could miss it by
    /// rounding.
    /// </summary>
    public static Vec3 Lerp(Vec3 from, Vec3 to, float t) => t >= 1 ? to : from + (to - from) * Maths.Clamp01(t);

    /// <summary>Goes at most <paramref name="step"/> and lands exactly on the target, so arrival can be tested by equality.</summary>
    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float step)
    {
        var way = to - from;
        float distance = way.Length;
        // From 0 to 10 by steps of 4 this gives 4, 8, then 10 itself. The test for zero distance
        // prevents 0 / 0 when the step is negative.
        return distance == 0 || distance <= step ? to : from + way / distance * step;
    }

    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y);
    /// <summary>
    /// Drops z without a cast, so a round trip through Vec2 brings z back as 0.
    /// </summary>
    public static implicit operator Vec2(Vec3 v) => new(v.X, v.Y);
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    /// <summary>
    /// The mixed overloads are needed because the conversions run both ways: without them the
    /// compiler could not choose between Vec2 and Vec3 arithmetic.
    /// </summary>
    public static Vec3 operator +(Vec3 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y, a.Z);
    public static Vec3 operator +(Vec2 a, Vec3 b) => b + a;
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y, a.Z);
    /// <summary>
    /// The plane vector counts as z = 0, so (1, 2) - (0, 0, 5) is (1, 2, -5).
    /// </summary>
    public static Vec3 operator -(Vec2 a, Vec3 b) => -(b - a);
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vec3 operator *(float k, Vec3 a) => a * k;
    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);
    /// <summary>
    /// True when the points are less than 1e-5 apart. This is not transitive, so no hash code could
    /// agree with it. Near 1000 neighbouring floats are already about 6e-5 apart, and there it
    /// amounts to an exact test.
    /// </summary>
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).LengthSquared < Maths.Tolerance * Maths.Tolerance;
    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);

    /// <summary>
    /// Hashed collections use this exact test, which must stay in step with GetHashCode.
    /// </summary>
    public bool Equals(Vec3 other) => X == other.X && Y == other.Y && Z == other.Z;
    public override bool Equals(object? obj) => obj is Vec3 other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(X, Y, Z);
    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
