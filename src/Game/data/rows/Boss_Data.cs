namespace Tessivar.Game;

/// <summary>The stats, drops and attack patterns of one boss; <see cref="Idx"/> is its position.</summary>
public sealed record Boss_Data : IKeyedRow
{
    public int Idx { get; set; }
    public string Unique_Id { get; set; } = "";
    [TextId] public int Name { get; set; }
    public int MaxHp { get; set; }
    [Column("MaxHp")] public int Hp { get; set; }
    public int Atk { get; set; }
    public int Def { get; set; }
    public int Mdef { get; set; }
    public int Exp { get; set; }
    public int Gold { get; set; }
    public List<string> Item_Material { get; set; } = [];
    public List<int> Item_Material_Amount { get; set; } = [];

    /// <summary>Rising thresholds out of 100,000.</summary>
    public List<int> Material_Chance { get; set; } = [];

    /// <summary>Out of 100,000.</summary>
    public int Gold_Chance { get; set; }

    public float Speed { get; set; }
    [NoColumn] public float CurrentSpeed { get; set; }

    /// <summary>Width and height, used at three quarters.</summary>
    public List<float> Cognizance_Attack { get; set; } = [];

    /// <summary>The table has no column for it and nothing reads it, so it stays absent.</summary>
    [NoColumn] public List<int>? Skill { get; set; }

    /// <summary>One per pattern; 0 needs the hero inside the attack box.</summary>
    public List<int> Attack_Type { get; set; } = [];

    public List<float> Cooltime { get; set; } = [];

    /// <summary>The ready pattern with the highest order goes first.</summary>
    public List<int> Order { get; set; } = [];

    public float Delay { get; set; }

    /// <summary>Health percentages at which the boss changes its behaviour.</summary>
    public List<float> Hp_Limit { get; set; } = [];

    public float HpBarPosY { get; set; }
    public bool PatternDirection { get; set; }
}
