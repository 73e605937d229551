using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>One SVG file, whose top-level elements are sprites that are baked together when the first is needed.</summary>
public sealed class Sheet
{
    private readonly string source;
    private readonly SharedArt shared;
    private readonly BakeCache? cache;
    private readonly List<Sprite> sprites = [];
    private readonly SortedDictionary<int, string> faults = [];
    private readonly Lock baking = new();
    private BakedSprite[]? baked;
    // A sheet that holds a sprite as big as this is never let go of: read again, that sprite's bytes would go to the large objects'
    // space, whose growth in the middle of a fight brings on a full collection. Eight sheets, 2.3 MB of the 13, are such.
    private const int LargeObject = 85_000;

    private bool written;
    private bool mayLetGo;

    internal Sheet(string path, string source, SharedArt shared, BakeCache? cache)
    {
        Path = path;
        this.source = source;
        this.shared = shared;
        this.cache = cache;

        XElement root = Parse(path, source);
        foreach (XElement element in SpriteElements(root))
        {
            string name = root.Attribute("prefix")?.Value + element.Attribute("id")?.Value;
            sprites.Add(Explained(element, () => new Sprite(this, sprites.Count, name, ReadBorder(element))));
        }
    }

    /// <summary>The file's path below the art folder, such as "ui/buttons.svg".</summary>
    public string Path { get; }

    public IReadOnlyList<Sprite> Sprites => sprites;

    public bool IsBaked => baked is not null;

    /// <summary>Bakes the sheet if need be and says what is wrong with its sprites; a faulty sprite draws nothing.</summary>
    public IReadOnlyList<string> FindFaults()
    {
        EnsureBaked();
        return [.. faults.Values];
    }

    /// <summary>What the cache keeps a sheet under: a hash of its text and of the shared files' that it may use.</summary>
    internal static string KeyOf(string sharedSource, string source) => BakeCache.KeyOf(sharedSource + source);

    internal static XElement Parse(string path, string source)
    {
        try
        {
            return XElement.Parse(source, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException($"Art/{path}: {error.Message}");
        }
    }

    internal BakedSprite Baked(int index)
    {
        BakedSprite sprite = EnsureBaked()[index];
        if (faults.TryGetValue(index, out string? fault))
            Log.Error(fault);
        return sprite;
    }

    internal string CacheKey => field ??= KeyOf(shared.Source, source);

    /// <summary>Whether this process baked the sheet, rather than read it from the cache.</summary>
    public bool WasBakedHere { get; private set; }

    /// <summary>Whether the cache has a file for this sheet, read or not.</summary>
    internal bool IsCached => cache?.Holds(CacheKey) == true;

    /// <summary>Waits, without hurrying it, for the bake apart that is filling the cache to deal with this sheet.</summary>
    internal void AwaitBakeApart() => cache?.Filling?.Await(CacheKey, urgent: false);

    /// <summary>
    /// Reads the sheet from the cache, or bakes it. While a bake apart fills the cache, this sheet is baked there next and
    /// waited for; only what that bake could not give is baked here.
    /// </summary>
    internal BakedSprite[] EnsureBaked()
    {
        lock (baking)
        {
            if (baked is null)
            {
                BakedSprite[]? read = cache?.Read(CacheKey);
                if (read is null && cache?.Filling?.Await(CacheKey, urgent: true) == true)
                    read = cache.Read(CacheKey);
                baked = read ?? BakeAll();
                mayLetGo = (read is not null || written) && !baked.Any(sprite => sprite.Packed.Length >= LargeObject);
            }
            return baked;
        }
    }

    /// <summary>
    /// Lets go of the baked pixels if the cache on disk holds them, once they are on the texture pages: the sheet is read again
    /// when they are next needed, which is when a new scene fills the pages afresh.
    /// </summary>
    internal void LetGo()
    {
        lock (baking)
        {
            if (mayLetGo)
                baked = null;
        }
    }

    private static IEnumerable<XElement> SpriteElements(XElement root) => root.Elements()
        .Where(child => child.Name.LocalName is not ("defs" or "linearGradient" or "radialGradient" or "clipPath" or "title" or "desc"));

    private static Border ReadBorder(XElement element) => SvgValues.Numbers(element.Attribute("slice")?.Value ?? "0") switch
    {
        [var all] => new Border(all, all, all, all),
        [var sides, var ends] => new Border(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
        _ => throw new FormatException("'slice' takes 1, 2 or 4 numbers"),
    };

    private static SKRect? ReadBox(XElement element) => element.Attribute("box") is not { } box ? null : SvgValues.Numbers(box.Value) switch
    {
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw new FormatException("'box' takes x, y, width and height"),
    };

    private static float ReadScale(XElement element) => (element.Attribute("bake") ?? element.Parent!.Attribute("bake")) is { } bake
        ? SvgValues.Single(bake.Value) is > 0 and var scale ? scale : throw new FormatException("'bake' must be above 0")
        : SpriteBaker.DefaultScale;

    private BakedSprite[] BakeAll()
    {
        WasBakedHere = true;
        XElement root = Parse(Path, source);
        Dictionary<string, XElement> parts = shared.PartsWith(root);
        BakedSprite[] result = [.. SpriteElements(root).Select((element, index) => Bake(element, index, parts))];
        written = faults.Count == 0 && cache?.Write(CacheKey, result) == true;
        return result;
    }

    private BakedSprite Bake(XElement element, int index, Dictionary<string, XElement> parts)
    {
        try
        {
            return Explained(element, () => SpriteBaker.Bake(
                SvgExpander.Expand(element, parts, shared.Scope, SpriteBaker.Reach), ReadBox(element), ReadScale(element)));
        }
        catch (ContentException error)
        {
            faults[index] = error.Message;
            return BakedSprite.Blank;
        }
    }

    private T Explained<T>(XElement element, Func<T> read)
    {
        string id = element.Attribute("id")?.Value
            ?? throw new ContentException($"Art/{Path}, line {((IXmlLineInfo)element).LineNumber}: a top-level element needs an id");
        try
        {
            return read();
        }
        catch (Exception error) when (error is FormatException or ContentException)
        {
            throw new ContentException($"Art/{Path}, sprite '{id}': {error.Message}");
        }
    }
}
