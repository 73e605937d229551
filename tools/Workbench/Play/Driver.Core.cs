namespace Tessivar.Workbench;

public sealed partial class Driver
{
    /// <summary>Texts that stand in for design tables at each <see cref="StartCore"/>, by name, such as "Area_Data".</summary>
    public Dictionary<string, string> Tables { get; } = [];

    /// <summary>Starts the tables, the saves and the hub in an empty scene. Scenes loaded afterwards find them there.</summary>
    public void StartCore()
    {
        Boot();
        foreach (var (name, text) in Tables)
            World.Catalog.TextOverrides[$"Data/{name}.csv"] = text;
        Load(() => [CoreRoot.Build()]);
    }
}
