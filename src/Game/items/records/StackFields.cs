namespace Tessivar.Game;

/// <summary>What the stacks of materials and important items, and their backend twins, share.</summary>
public abstract class StackFields
{
    public bool New { get; set; }
    public string Category { get; set; } = "";
    public string Unique_Id { get; set; } = "";
    public int CurrentStack { get; set; }
}
