namespace Tessivar.Game;

/// <summary>A pet.</summary>
public sealed class MyPet
{
    // TODO: the other fields.
    public string Unique_Id { get; set; } = "";
    public int Level { get; set; }
}
