namespace Tessivar.Game;

/// <summary>What a hero's record and its backend twin share.</summary>
public abstract class SoulFields : ICompanion
{
    public bool New { get; set; }
    public int SoulIdx { get; set; }
    public string Unique_Id { get; set; } = "";
    public int Level { get; set; }

    /// <summary>Fragments collected towards the next level.</summary>
    public float CurrentStack { get; set; }
}
