using System.Reflection;

namespace Tessivar.Engine;

/// <summary>Everything that the rules can ask for by name: scenes, templates and text resources.</summary>
/// <param name="resources">The assembly whose embedded files are the resources.</param>
public sealed class Catalog(Assembly? resources = null)
{
    private readonly Dictionary<string, string> resourceNames =
        (resources?.GetManifestResourceNames() ?? []).ToDictionary(name => name.Replace('\\', '/'));

    internal Assembly? Resources => resources;

    public OrderedDictionary<string, SceneBuilder> Scenes { get; } = [];

    /// <summary>By path, such as "Rooms/Stage/Mine_01".</summary>
    public OrderedDictionary<string, Template> Templates { get; } = [];

    /// <summary>Texts that are read in place of the embedded ones with the same path.</summary>
    public Dictionary<string, string> TextOverrides { get; } = [];

    public Template Template(string path) =>
        Templates.TryGetValue(path, out var template) ? template : throw new ContentException($"There is no template \"{path}\".");

    /// <summary>The templates below a folder, by the last part of their path, in the order they were added.</summary>
    public IEnumerable<(string Name, Template Build)> TemplatesIn(string folder) => Templates
        .Where(entry => IsIn(folder, entry.Key))
        .Select(entry => (entry.Key[(entry.Key.LastIndexOf('/') + 1)..], entry.Value));

    /// <summary>The paths of the embedded files below a folder, in ordinal order.</summary>
    public IEnumerable<string> ResourcesIn(string folder) =>
        resourceNames.Keys.Where(path => IsIn(folder, path)).Order(StringComparer.Ordinal);

    /// <summary>Reads a UTF-8 resource such as "Data/Area_Data.csv", without its byte-order mark.</summary>
    public string ReadText(string path)
    {
        if (TextOverrides.TryGetValue(path, out string? text))
            return text;
        if (!resourceNames.TryGetValue(path, out string? name))
            throw new ContentException($"There is no resource \"{path}\".");

        using var reader = new StreamReader(resources!.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private static bool IsIn(string folder, string path) => path.StartsWith(folder + "/", StringComparison.Ordinal);
}
