/*
 * Represents rotations as quaternions, builds them from angles and reads the angles back.
 * FromAngles joins three About turns by the product, whose right factor turns first; Angles undoes
 * that same order, so the two must change together. The formulas expect unit length, which About
 * gives for any axis that has a direction.
 */
using System.Numerics;

namespace Tessivar.Engine;

/// <summary>A rotation. Euler angles turn about z, then x, then y.</summary>
public readonly record struct Quat(float X, float Y, float Z, float W)
{
    public static readonly Quat Identity = new(0, 0, 0, 1);

    private const float GimbalLock = 0.99999f;
    private const float QuarterTurnSnap = 0.001f;

    public Quat Inverse => new(-X, -Y, -Z, W);

    /// <summary>Each in [0, 360), and exact at the quarter turns.</summary>
    public Vec3 Angles
    {
        get
        {
            float sinX = 2 * (W * X - Y * Z);
            // Near 90 or 270 about x, the y and z turns share one axis, so y takes both and z
            // reads 0: (90, 50, 20) comes back as (90, 30, 0).
            if (MathF.Abs(sinX) > GimbalLock)
                return new(sinX > 0 ? 90 : 270, Degrees(2 * MathF.Atan2(Y, W)), 0);

            // Asin covers only -90 to 90, so (120, 0, 0) comes back as (60, 180, 180), which is
            // the same rotation.
            return new(
                Degrees(MathF.Asin(sinX)),
                Degrees(MathF.Atan2(2 * (W * Y + X * Z), 1 - 2 * (X * X + Y * Y))),
                Degrees(MathF.Atan2(2 * (W * Z + X * Y), 1 - 2 * (X * X + Z * Z))));
        }
    }

    public static Quat FromAngles(Vec3 angles) => About(Vec3.Up, angles.Y) * About(Vec3.Right, angles.X) * About(Vec3.Forward, angles.Z);

    public static Quat About(Vec3 axis, float degrees)
    {
        var part = axis.Normalized * Maths.Sin(degrees / 2);
        return new(part.X, part.Y, part.Z, Maths.Cos(degrees / 2));
    }

    public static Quat Slerp(Quat from, Quat to, float t)
    {
        var q = Quaternion.Slerp(new(from.X, from.Y, from.Z, from.W), new(to.X, to.Y, to.Z, to.W), Maths.Clamp01(t));
        return new(q.X, q.Y, q.Z, q.W);
    }

    public static Quat operator *(Quat a, Quat b) => new(
        a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
        a.W * b.Y + a.Y * b.W + a.Z * b.X - a.X * b.Z,
        a.W * b.Z + a.Z * b.W + a.X * b.Y - a.Y * b.X,
        a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z);

    public static Vec3 operator *(Quat q, Vec3 v)
    {
        var axis = new Vec3(q.X, q.Y, q.Z);
        var twice = Vec3.Cross(axis, v) * 2;
        return v + twice * q.W + Vec3.Cross(axis, twice);
    }

    /// <summary>This rotation as seen in the mirror of a scale with negative parts.</summary>
    internal Quat MirroredBy(Vec3 scale)
    {
        // A mirrored axis keeps the turn about itself and reverses the others: with x negative, Y
        // and Z change sign. The scale's z is not read.
        float x = scale.X < 0 ? -1 : 1, y = scale.Y < 0 ? -1 : 1;
        return new(X * y, Y * x, Z * x * y, W);
    }

    private static float Degrees(float radians)
    {
        float degrees = radians * Maths.RadToDeg;
        // Rounding noise is removed before wrapping: 89.9995 becomes 90, and -90 becomes 270.
        float quarter = MathF.Round(degrees / 90) * 90;
        return Maths.WrapAngle(MathF.Abs(degrees - quarter) < QuarterTurnSnap ? quarter : degrees);
    }
}
