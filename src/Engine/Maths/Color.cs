/*
 * Holds a colour as four floats, with the arithmetic to build, blend and tint one. Hex unpacks its
 * bytes through Bytes, and Lerp leaves each part to Maths.Lerp, which limits t. Results are new
 * values whose parts are not clamped.
 */
using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>A colour with parts from 0 to 1. Parts are stored unclamped, since fades count past the ends.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff) with { A = alpha };

    /// <summary>
    /// Divides by 255, so 255 gives exactly 1 and a larger argument gives a part above 1.
    /// </summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Tints part by part, alpha included: White changes nothing, and two alphas of 0.5 give 0.25.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
