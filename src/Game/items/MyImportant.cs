namespace Tessivar.Game;

/// <summary>An owned stack of a usable item.</summary>
public sealed class MyImportant
{
    // TODO: the other fields.
    public string Unique_Id { get; set; } = "";
}
