namespace Tessivar.Game;

/// <summary>An owned piece of equipment.</summary>
public sealed class MyEquipment
{
    // TODO: the other fields.
    public string Unique_Id { get; set; } = "";
    public string Category { get; set; } = "";
    public float TotalStat { get; set; }
}
