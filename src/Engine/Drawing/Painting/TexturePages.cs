using System.Numerics;

namespace Tessivar.Engine;

/// <summary>Puts sprites and glyphs on shared texture pages as they are first drawn, so that a frame takes very few draw calls.</summary>
/// <param name="upload">Copies pixels into the textures, if there are any.</param>
public sealed class TexturePages(Action<TextureUpload>? upload)
{
    public const int Size = 4096;

    /// <summary>How many sizes of a sprite there may be, each half the one before.</summary>
    internal const int Levels = 4;

    private const int WhiteSide = 4;

    // Pages that fill up again sooner than this hold little that is stale, and another is added in place of starting over.
    private const int FramesBetweenEvictions = 120;

    private readonly List<PagePacker> pages = [];
    private readonly Dictionary<int, TextureSlot> sprites = [];
    private readonly Dictionary<(Glyph Glyph, GlyphRaster Raster), (TextureSlot Slot, Rect Area)> glyphs = [];
    private readonly StagedPicture staged = new();
    private int framesUntilEviction;
    private bool mayEvict;

    public int Count => pages.Count;

    /// <summary>A picture of this frame found no room, so the frame must be painted again after <see cref="Evict"/>.</summary>
    internal bool IsOverfull { get; private set; }

    /// <summary>Every page starts with a white patch, so that plain fills never break a batch.</summary>
    internal static TextureSlot WhiteOn(int page) => new(page, new Vector2(1f / Size), new Vector2(2f / Size));

    /// <summary>Forgets where everything lies, so that it is uploaded again when it is next drawn.</summary>
    public void Clear()
    {
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        IsOverfull = false;
    }

    internal void Evict()
    {
        Clear();
        framesUntilEviction = FramesBetweenEvictions;
    }

    internal void BeginFrame()
    {
        staged.LetGoOfLarge();
        framesUntilEviction = Math.Max(0, framesUntilEviction - 1);
        mayEvict = pages.Count > 0 && framesUntilEviction == 0;
        if (pages.Count == 0)
            AddPage();
    }

    /// <summary>
    /// The sprite halved <paramref name="level"/> times, or its white silhouette. With <paramref name="silhouetteToo"/>, staging
    /// the art stages its silhouette as well, from the same unpacked pixels.
    /// </summary>
    internal TextureSlot SlotOf(Sprite sprite, int level, bool white, bool silhouetteToo = false)
    {
        int key = (sprite.Id * Levels + level) * 2;
        if (sprites.TryGetValue(white ? key + 1 : key, out TextureSlot slot) || IsOverfull)
            return slot;

        BakedSprite baked = sprite.Baked;
        baked.Unpack(staged.Begin(baked.Width, baked.Height));
        for (int i = 0; i < level; i++)
            staged.Halve();
        if (white)
            return sprites[key + 1] = Whitened();

        slot = sprites[key] = PlaceStaged();
        if (silhouetteToo && !IsOverfull && !sprites.ContainsKey(key + 1))
            sprites[key + 1] = Whitened();
        return slot;
    }

    /// <summary>
    /// Puts the sprite on the pages at its first <paramref name="levels"/> sizes, and their silhouettes if asked, from one unpacking,
    /// so that a scene's loading takes on what its frames would otherwise do when the sprite is first drawn at each size.
    /// </summary>
    internal void Stage(Sprite sprite, int levels, bool silhouettes)
    {
        int key = sprite.Id * Levels * 2;
        if (IsOverfull || (sprites.ContainsKey(key + 2 * (levels - 1)) && (!silhouettes || sprites.ContainsKey(key + 2 * levels - 1))))
            return;

        BakedSprite baked = sprite.Baked;
        baked.Unpack(staged.Begin(baked.Width, baked.Height));
        for (int level = 0; level < levels && !IsOverfull; level++, key += 2)
        {
            if (level > 0)
            {
                staged.Restore();
                staged.Halve();
            }
            // Only a later size or a silhouette starts again from the picture, which placing it changes.
            if (silhouettes || level + 1 < levels)
                staged.Keep();
            if (!sprites.ContainsKey(key))
                sprites[key] = PlaceStaged();
            if (silhouettes && !IsOverfull && !sprites.ContainsKey(key + 1))
            {
                staged.Restore();
                sprites[key + 1] = Whitened();
            }
        }
    }

    // Whitening goes pixel by pixel, so a picture that has its rim already whitens just as well.
    private TextureSlot Whitened()
    {
        staged.Whiten();
        return PlaceStaged();
    }

    internal (TextureSlot Slot, Rect Area) SlotOf(Glyph glyph, GlyphRaster raster)
    {
        if (glyphs.TryGetValue((glyph, raster), out (TextureSlot, Rect) known) || IsOverfull)
            return known;

        (Pixels pixels, Rect area) = glyph.Render(raster);
        pixels.Bytes.CopyTo(staged.Begin(pixels.Width, pixels.Height));
        return glyphs[(glyph, raster)] = (PlaceStaged(), area);
    }

    private TextureSlot PlaceStaged()
    {
        if (staged.HasRim)
            return Place(new Vector2(staged.Width, staged.Height) - new Vector2(2 * StagedPicture.Rim));

        var size = new Vector2(staged.Width, staged.Height);
        staged.AddRim();
        return Place(size);
    }

    private TextureSlot Place(Vector2 size)
    {
        int x, y;
        while (!pages[^1].TryPlace(staged.Width, staged.Height, out x, out y))
        {
            IsOverfull = mayEvict;
            if (IsOverfull)
                return default;
            AddPage();
        }

        upload?.Invoke(new TextureUpload(pages.Count - 1, x, y, staged.Width, staged.Height, staged.Bytes));
        return new TextureSlot(pages.Count - 1, new Vector2(x + StagedPicture.Rim, y + StagedPicture.Rim) / Size, size / Size);
    }

    private void AddPage()
    {
        Span<byte> white = stackalloc byte[WhiteSide * WhiteSide * Pixels.BytesPerPixel];
        white.Fill(byte.MaxValue);
        pages.Add(new PagePacker());
        pages[^1].TryPlace(WhiteSide, WhiteSide, out int x, out int y);
        upload?.Invoke(new TextureUpload(pages.Count - 1, x, y, WhiteSide, WhiteSide, white));
    }
}
