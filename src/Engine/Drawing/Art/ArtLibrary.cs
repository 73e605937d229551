using System.Collections.Concurrent;
using System.Reflection;

namespace Tessivar.Engine;

/// <summary>All sheets of the game, read and baked only as they are needed; one library may serve many worlds.</summary>
public sealed class ArtLibrary
{
    private const string ResourcePrefix = "Art/";

    // Art never changes, so a game restarted in the same process finds it already read and baked.
    private static readonly ConcurrentDictionary<(Assembly Assembly, string? CacheFolder), ArtLibrary> Embedded = new();

    private readonly string[] paths;
    private readonly Func<string, string> read;
    private readonly BakeCache? cache;
    private readonly Lazy<(string Path, string Source)[]> sharedFiles;
    private readonly Lazy<SharedArt> shared;
    private readonly ConcurrentDictionary<string, Atlas> atlases = new();
    private readonly ConcurrentDictionary<(string Atlas, string Name), bool> unknown = new();

    /// <param name="paths">Paths such as "ui/buttons.svg", whose first folder is the atlas; files with no folder are shared.</param>
    /// <param name="read">Gives the text of a path.</param>
    /// <param name="cacheFolder">Where baked sheets are kept between runs, or null to bake every time.</param>
    /// <param name="cacheSpareBytes">What the cache leaves free on its disk; a sheet that would take more is not kept.</param>
    /// <param name="freeSpace">Gives the bytes free on the cache's disk, for a test that must not depend on what others write.</param>
    public ArtLibrary(IEnumerable<string> paths, Func<string, string> read, string? cacheFolder = null,
        long cacheSpareBytes = BakeCache.SpareBytes, Func<string, long>? freeSpace = null)
    {
        this.paths = [.. paths.Order(StringComparer.Ordinal)];
        this.read = read;
        cache = cacheFolder is null ? null : new BakeCache(cacheFolder, cacheSpareBytes, freeSpace);
        sharedFiles = new(() => [.. this.paths.Where(path => !path.Contains('/')).Select(path => (path, read(path)))]);
        shared = new(() => new SharedArt(sharedFiles.Value));
    }

    public static ArtLibrary Empty => new([], _ => "");

    public IEnumerable<Atlas> Atlases =>
        paths.Where(path => path.Contains('/')).Select(path => path.Split('/')[0]).Distinct().Select(Atlas);

    /// <summary>Every "atlas: name" that was asked for and does not exist.</summary>
    public IEnumerable<string> UnknownNames => unknown.Keys.Select(key => $"{key.Atlas}: {key.Name}").Order(StringComparer.Ordinal);

    /// <summary>The library of an assembly's embedded "Art/**/*.svg" resources.</summary>
    public static ArtLibrary Of(Assembly assembly, string? cacheFolder) =>
        Embedded.GetOrAdd((assembly, cacheFolder), static key => FromResources(key.Assembly, key.CacheFolder));

    public Atlas Atlas(string name) => atlases.GetOrAdd(name, static (key, library) => new Atlas(library, key), this);

    /// <summary>Bakes every sheet and lists what is wrong with them.</summary>
    public IReadOnlyList<string> FindFaults()
    {
        var faults = new List<string>();
        foreach (Atlas atlas in Atlases)
        {
            try
            {
                faults.AddRange(atlas.Sheets.AsParallel().AsOrdered().SelectMany(sheet => sheet.FindFaults()));
            }
            catch (ContentException error)
            {
                faults.Add(error.Message);
            }
        }
        return faults;
    }

    /// <summary>Lets go of every sheet's baked pixels that the cache can give back.</summary>
    internal void LetGoOfPixels()
    {
        foreach (Sheet sheet in atlases.Values.SelectMany(atlas => atlas.SheetsRead))
            sheet.LetGo();
    }

    /// <summary>The cache of baked sheets, if this library keeps one.</summary>
    internal BakeCache? Cache => cache;

    /// <summary>Every atlas, the ones named first.</summary>
    internal IEnumerable<Atlas> AtlasesFrom(IEnumerable<string> first) => first.Select(Atlas).Union(Atlases);

    /// <summary>
    /// Has the game's own program bake apart, once, the sheets that the cache lacks, when the first sheet is missed or the warm-up
    /// starts; what it cannot bake is baked here. Nothing happens without a cache or a program, when the cache is blocked, or when a
    /// way was given before.
    /// </summary>
    public void BakeApartWith(string? program)
    {
        if (cache is null || program is null)
            return;
        cache.FillApartWith(() =>
        {
            // A child could keep nothing in a cache that is blocked, and the game would bake every sheet again after it.
            IReadOnlyList<string> lacking = LackingKeys();
            if (lacking.Count == 0 || cache.Blocker is not null)
                return null;
            ApartBake? apart = ApartBake.Start(program, ApartBaker.Arguments(cache.Folder), lacking, out string? failure);
            ApartFailure = failure;
            return apart;
        });
    }

    /// <summary>Why the program given could not be started, if it could not.</summary>
    internal string? ApartFailure { get; private set; }

    /// <summary>The cache keys of the sheets that the cache has no file for, found from their text alone: none is parsed.</summary>
    public IReadOnlyList<string> LackingKeys()
    {
        if (cache is null)
            return [];
        string sharedSource = string.Concat(sharedFiles.Value.Select(file => file.Source));
        return [.. paths.Where(path => path.Contains('/')).Select(path => Sheet.KeyOf(sharedSource, read(path)))
            .Where(key => !cache.Holds(key)).Distinct()];
    }

    internal IEnumerable<Sheet> ReadSheets(string atlas) => paths
        .Where(path => path.StartsWith(atlas + "/", StringComparison.Ordinal))
        .Select(path => new Sheet(path, read(path), shared.Value, cache));

    internal void NoteUnknown(string atlas, string name) => unknown[(atlas, name)] = true;

    private static ArtLibrary FromResources(Assembly assembly, string? cacheFolder)
    {
        Dictionary<string, string> resources = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal))
            .ToDictionary(name => name[ResourcePrefix.Length..].Replace('\\', '/'));
        return new ArtLibrary(resources.Keys, Read, cacheFolder);

        string Read(string path)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resources[path])!);
            return reader.ReadToEnd();
        }
    }
}
