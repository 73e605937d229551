namespace Tessivar.Engine;

/// <summary>A named picture with a pivot. There is one object for each name, so sprites compare by identity.</summary>
public sealed class Sprite
{
    private static int made;

    private readonly int index;
    private readonly Vec2 imageSize;
    private Rect? bounds;
    private Rect? unitBounds;
    private (int Width, int Height)? pixelSize;

    internal Sprite(Sheet sheet, int index, string name, Border border)
    {
        Sheet = sheet;
        this.index = index;
        Name = name;
        Border = border;
    }

    internal Sprite(Camera camera, Vec2 size)
    {
        Camera = camera;
        imageSize = size;
        Name = "camera image";
    }

    public string Name { get; }

    public Border Border { get; }

    /// <summary>
    /// What the sprite covers about its pivot, in art pixels with y up. Reading it bakes the sheet, or loads it from the cache.
    /// </summary>
    public Rect Bounds => bounds ??= Sheet is null
        ? Rect.Around(Vec2.Zero, imageSize)
        : new Rect(Baked.Area.Left, -Baked.Area.Bottom, Baked.Area.Width, Baked.Area.Height);

    /// <summary><see cref="Bounds"/> in world units.</summary>
    public Rect UnitBounds => unitBounds ??= Bounds.Placed(Affine.Scaling(Vec2.One * Screen.UnitsPerPixel));

    public Vec2 Size => Bounds.Size;

    /// <summary>The pivot in art pixels from the bottom left corner.</summary>
    public Vec2 Pivot => -Bounds.Min;

    /// <summary>Unique in the process; cheaper to look up by than the object.</summary>
    internal int Id { get; } = Interlocked.Increment(ref made);

    internal Sheet? Sheet { get; }

    /// <summary>The camera whose live view this sprite shows in place of baked art.</summary>
    internal Camera? Camera { get; }

    /// <summary>The baked picture's size in pixels, kept for drawing: the pixels themselves may be let go between scenes.</summary>
    internal (int Width, int Height) PixelSize => pixelSize ??= (Baked.Width, Baked.Height);

    internal BakedSprite Baked => Sheet!.Baked(index);

    public override string ToString() => Name;
}
