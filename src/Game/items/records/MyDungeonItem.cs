namespace Tessivar.Game;

/// <summary>One entry of the run bag. It is never saved.</summary>
public sealed class MyDungeonItem
{
    /// <summary>The row's id, "-" and the bag's own counter.</summary>
    public string Unique_Id { get; set; } = "";

    /// <summary>The table it comes from: "Equipment", "Material" or "Important".</summary>
    public string Category { get; set; } = "";

    /// <summary>0 for equipment.</summary>
    public int CurrentStack { get; set; }
}
