namespace Tessivar.Game;

/// <summary>The stats, drops and senses of one monster, keyed "Monster_{chapter}_{n}".</summary>
public sealed record Monster_Data : IKeyedRow
{
    public int Idx { get; set; }
    public string Unique_Id { get; set; } = "";
    [TextId] public int Name { get; set; }
    [Column("Hp")] public int MaxHp { get; set; }
    public int Hp { get; set; }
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

    /// <summary>Width and height, used at three quarters, as is the attack box.</summary>
    public List<float> Cognizance_Chase { get; set; } = [];

    public List<float> Cognizance_Attack { get; set; } = [];

    /// <summary>Seconds, one per attack pattern.</summary>
    public List<float> Cooltime { get; set; } = [];

    public bool Invincibility { get; set; }

    /// <summary>How far behind a chasing monster the hero may get before it turns.</summary>
    public float TraceLength { get; set; }

    public float HpBarPosY { get; set; }
    public float RayLength { get; set; }

    /// <summary>The challenge room may spawn it.</summary>
    public bool Random_Spawn { get; set; }
}
