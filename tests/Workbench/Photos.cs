using System.Runtime.InteropServices;

namespace Tessivar.Tests;

/// <summary>
/// Photos that a picture test can believe: each is taken twice, and the two must agree, and what a subject changes in one must fit
/// the subject's size, so that a photo which depends on anything but the moment fails the test rather than passing it.
/// </summary>
internal static class Photos
{
    // Summed over the three channels: past this a pixel has changed.
    private const float Difference = 0.15f;

    // Art reaches past a body's box, as the hero's hair and blade do, and covers only part of a sprite's, as a board on a post does.
    private const float LeastOfBox = 1 / 10f;
    private const float MostOfBox = 4;

    /// <summary>A photo that <paramref name="take"/> gives alike to the byte twice running, with nothing changed between.</summary>
    public static Pixels Steady(Func<Pixels> take)
    {
        Pixels first = take(), second = take();
        int differing = Changed(first, second, (a, b) => a != b);
        Assert.True(differing == 0,
            $"Two photos of one unchanged moment differ in {differing} of {first.Width * first.Height} pixels: neither can be believed.");
        return first;
    }

    /// <summary>The photographer's photo of the world as it stands, held to <see cref="Steady"/>.</summary>
    public static Pixels Steady(World world) => Steady(() => Photographer.Take(world));

    /// <summary>
    /// The pixels that a subject changes in a photo of this moment, which <paramref name="hide"/> hides and <paramref name="show"/>
    /// shows again. They are no more than a subject of <paramref name="size"/>, in world units, can cover, and no fewer than it
    /// covers in full view when <paramref name="inFullView"/>.
    /// </summary>
    public static int ShownBy(string subject, Vec2 size, Action hide, Action show, bool inFullView = false)
    {
        var with = Steady(World.Current);
        hide();
        var without = Photographer.Take(World.Current);
        show();
        int seen = Changed(with, without);

        float box = size.X * size.Y * Screen.PixelsPerUnit * Screen.PixelsPerUnit;
        int least = inFullView ? (int)(LeastOfBox * box) : 0, most = (int)(MostOfBox * box);
        Assert.True(seen >= least && seen <= most,
            $"{subject} changes {seen} pixels of the photo, where one of {size.X:0.##} by {size.Y:0.##} m covers {least} to {most}: "
            + "the photo cannot be believed.");
        return seen;
    }

    private static int Changed(Pixels a, Pixels b) => Changed(a, b, static (p, q) =>
        Math.Abs((int)(p & 0xff) - (int)(q & 0xff)) + Math.Abs((int)(p >> 8 & 0xff) - (int)(q >> 8 & 0xff))
        + Math.Abs((int)(p >> 16 & 0xff) - (int)(q >> 16 & 0xff)) > Difference * byte.MaxValue);

    /// <summary>The pixels, each one word of bytes in R, G, B, A order, that differ as <paramref name="differ"/> says.</summary>
    private static int Changed(Pixels a, Pixels b, Func<uint, uint, bool> differ)
    {
        ReadOnlySpan<uint> p = MemoryMarshal.Cast<byte, uint>(a.Bytes), q = MemoryMarshal.Cast<byte, uint>(b.Bytes);
        int changed = 0;
        for (int i = 0; i < p.Length; i++)
        {
            if (differ(p[i], q[i]))
                changed++;
        }
        return changed;
    }
}
