namespace Tessivar.Engine;

/// <summary>Looks sprites up in the running world's art.</summary>
public static class Art
{
    public static ArtLibrary Library => World.Current.Drawing.Art;

    public static Atlas Atlas(string name) => Library.Atlas(name);

    /// <inheritdoc cref="Engine.Atlas.Find"/>
    public static Sprite? Find(string atlas, string? name) => Library.Atlas(atlas).Find(name);
}
