namespace Tessivar.Game;

/// <summary>What a pet's record and its backend twin share.</summary>
public abstract class PetFields : ICompanion
{
    public bool New { get; set; }
    public string Unique_Id { get; set; } = "";
    public string Prefix_Category { get; set; } = "";
    public float Prefix_Value { get; set; }

    /// <summary>The distance within which drops fly to the hero.</summary>
    public float MagnetValue { get; set; }

    public int Level { get; set; }

    /// <summary>Fragments collected towards the next level.</summary>
    public float CurrentStack { get; set; }
}
