namespace Tessivar.Game;

/// <summary>What a piece of equipment and its backend twin share.</summary>
public abstract class EquipmentFields
{
    /// <summary>Not yet seen by the player.</summary>
    public bool New { get; set; }

    public string Category { get; set; } = "";
    public string Unique_Id { get; set; } = "";
    public float MainStat { get; set; }

    /// <summary>The main stat after reinforcement.</summary>
    public float TotalStat { get; set; }

    public int Rank { get; set; }
    public int ReinforceCount { get; set; }
    public int EnchantCount { get; set; }
    public int SocketCount { get; set; }
    public bool Lock { get; set; }

    /// <summary>The enchant lines, or a rune stone's runes, which have no tiers.</summary>
    public List<string> EnchantUnique_Id { get; set; } = [];
    public List<string> EnchantTier { get; set; } = [];

    /// <summary>For each slot a <see cref="SocketState"/>, or the socket row of the jewel in it.</summary>
    public List<string> SocketUnique_Id { get; set; } = [];
    public List<float> SocketValue { get; set; } = [];
    public List<int> SocketUpgrade { get; set; } = [];
}
