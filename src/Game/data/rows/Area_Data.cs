namespace Tessivar.Game;

/// <summary>One area of a dungeon; <see cref="Idx"/> is its position, which the save holds as the current stage.</summary>
public sealed record Area_Data : IRow
{
    public int Idx { get; init; }

    /// <summary>"Stage{chapter}_{n}", shared by all areas of one dungeon.</summary>
    public string StageName { get; init; } = "";

    public int Chapter { get; init; }
    [TextId] public int DungeonName { get; init; }
    [TextId] public int Comment { get; init; }
    [TextId] public int Comment_Area { get; init; }

    /// <summary>1 makes the area a single final-boss room.</summary>
    public int Room_Count { get; init; }

    /// <summary>Percent added to the base value, as are the seven that follow.</summary>
    public int Monster_Improving_Hp { get; init; }

    public int Monster_Improving_Atk { get; init; }
    public int Monster_Improving_Def { get; init; }
    public int Monster_Improving_Mdef { get; init; }
    public int Boss_Improving_Hp { get; init; }
    public int Boss_Improving_Atk { get; init; }
    public int Boss_Improving_Def { get; init; }
    public int Boss_Improving_Mdef { get; init; }
    public int Clear_Exp { get; init; }
    public bool First_Area { get; init; }
    public bool Last_Area { get; init; }

    /// <summary>The entry cost, and the base of the refund for leaving early.</summary>
    public int Immunestone { get; init; }

    public bool Vignetting { get; init; }

    /// <summary>Names of room templates.</summary>
    public List<string> Rooms_Idx { get; init; } = [];
}
