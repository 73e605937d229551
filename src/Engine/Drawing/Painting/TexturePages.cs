using System.Numerics;

namespace Tessivar.Engine;

/// <summary>Puts sprites and glyphs on shared texture pages as they are first drawn, so that a frame takes very few draw calls.</summary>
public sealed class TexturePages
{
    public const int Size = 4096;

    /// <summary>How many sizes of a sprite there may be, each half the one before.</summary>
    internal const int Levels = 4;

    private const int Rim = 1;
    private const int WhiteSide = 4;

    private readonly List<PagePacker> pages = [];
    private readonly Dictionary<int, TextureSlot> sprites = [];
    private readonly Dictionary<(Glyph Glyph, GlyphRaster Raster), (TextureSlot Slot, Rect Area)> glyphs = [];
    private int pagesNeeded = 1;
    private bool wasCleared;

    public TexturePages() => AddPage();

    public int Count => pages.Count;

    /// <summary>Whoever owns the textures copies these in, in order, and clears the list.</summary>
    public List<TextureUpload> Uploads { get; } = [];

    /// <summary>Every page starts with a white patch, so that plain fills never break a batch.</summary>
    internal static TextureSlot WhiteOn(int page) => new(page, new Vector2(1f / Size), new Vector2(2f / Size));

    /// <summary>Once pictures spill onto a further page all are forgotten, and those still in use come back as they are drawn.</summary>
    internal void BeginFrame()
    {
        if (wasCleared)
            pagesNeeded = pages.Count;
        wasCleared = pages.Count > pagesNeeded;
        if (wasCleared)
            Clear();
    }

    /// <summary>Forgets where everything lies, so that it is uploaded again when it is next drawn.</summary>
    public void Clear()
    {
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        Uploads.Clear();
        AddPage();
    }

    /// <summary>The sprite halved <paramref name="level"/> times, or its white silhouette.</summary>
    internal TextureSlot SlotOf(Sprite sprite, int level, bool white)
    {
        int key = (sprite.Id * Levels + level) * 2 + (white ? 1 : 0);
        if (sprites.TryGetValue(key, out TextureSlot slot))
            return slot;

        Pixels pixels = sprite.Baked.Unpack();
        for (int i = 0; i < level; i++)
            pixels = pixels.Halved();
        if (white)
            pixels.Whiten();
        return sprites[key] = Place(pixels);
    }

    internal (TextureSlot Slot, Rect Area) SlotOf(Glyph glyph, GlyphRaster raster)
    {
        if (glyphs.TryGetValue((glyph, raster), out (TextureSlot, Rect) known))
            return known;

        (Pixels pixels, Rect area) = glyph.Render(raster);
        return glyphs[(glyph, raster)] = (Place(pixels), area);
    }

    private TextureSlot Place(Pixels pixels)
    {
        Pixels padded = pixels.WithRim(Rim);
        int x, y;
        while (!pages[^1].TryPlace(padded.Width, padded.Height, out x, out y))
            AddPage();

        Uploads.Add(new TextureUpload(pages.Count - 1, x, y, padded));
        return new TextureSlot(pages.Count - 1, new Vector2(x + Rim, y + Rim) / Size, new Vector2(pixels.Width, pixels.Height) / Size);
    }

    private void AddPage()
    {
        var white = new Pixels(WhiteSide, WhiteSide);
        Array.Fill(white.Bytes, byte.MaxValue);
        pages.Add(new PagePacker());
        pages[^1].TryPlace(WhiteSide, WhiteSide, out int x, out int y);
        Uploads.Add(new TextureUpload(pages.Count - 1, x, y, white));
    }
}
