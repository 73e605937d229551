namespace Tessivar.Engine;

/// <summary>The sprites of one folder of sheets, by name.</summary>
public sealed class Atlas
{
    private readonly ArtLibrary library;
    private readonly Lazy<(List<Sheet> Sheets, Dictionary<string, Sprite> Sprites)> index;

    internal Atlas(ArtLibrary library, string name)
    {
        this.library = library;
        Name = name;
        index = new(ReadSheets);
    }

    public string Name { get; }

    public IReadOnlyList<Sheet> Sheets => index.Value.Sheets;

    /// <summary>The sheets, if they have been read; none are read for this.</summary>
    internal IReadOnlyList<Sheet> SheetsRead => index.IsValueCreated ? index.Value.Sheets : [];

    /// <summary>An unknown name gives null, which draws nothing, and is noted in <see cref="ArtLibrary.UnknownNames"/>.</summary>
    public Sprite? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (index.Value.Sprites.TryGetValue(name, out Sprite? sprite))
            return sprite;
        library.NoteUnknown(Name, name);
        return null;
    }

    public bool Contains(string name) => index.Value.Sprites.ContainsKey(name);

    private (List<Sheet>, Dictionary<string, Sprite>) ReadSheets()
    {
        List<Sheet> sheets = [.. library.ReadSheets(Name)];
        var sprites = new Dictionary<string, Sprite>();
        foreach (Sprite sprite in sheets.SelectMany(sheet => sheet.Sprites))
        {
            if (sprites.GetValueOrDefault(sprite.Name)?.Sheet is { } first)
                throw new ContentException($"Art/{sprite.Sheet!.Path}, sprite '{sprite}': Art/{first.Path} has that name too");
            sprites[sprite.Name] = sprite;
        }
        return (sheets, sprites);
    }
}
