namespace Tessivar.Game;

/// <summary>An owned stack of a material.</summary>
public sealed class MyMaterial
{
    // TODO: the other fields.
    public string Unique_Id { get; set; } = "";
}
