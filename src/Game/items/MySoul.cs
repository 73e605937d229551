namespace Tessivar.Game;

/// <summary>A hero soul.</summary>
public sealed class MySoul
{
    // TODO: the other fields.
    public string Unique_Id { get; set; } = "";
    public int Level { get; set; }
}
