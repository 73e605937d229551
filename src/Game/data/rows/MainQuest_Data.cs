namespace Tessivar.Game;

/// <summary>One step of the main story.</summary>
public sealed record MainQuest_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";

    /// <summary>The first entry is the kind of goal.</summary>
    public List<string> Category { get; init; } = [];

    public string StoryName { get; init; } = "";
    public string RelayStoryName { get; init; } = "";
    public List<string> Purpose_Id { get; init; } = [];
    public List<int> Purpose_Amount { get; init; } = [];

    /// <summary>The key of the next step.</summary>
    public string Increase_Story { get; init; } = "";

    public bool Auto_Complete { get; init; }
    [TextId] public int Episode { get; init; }
    [TextId] public int Talk_Title { get; init; }
    [TextId] public int Talk_Comment { get; init; }

    /// <summary>
    /// The comment as it reads where the way has been walked: inside the dungeon that the step names, or in the market where the one
    /// to whom it is handed stands.
    /// </summary>
    [TextId] public int Talk_There { get; init; }
    [TextId] public int Monologue { get; init; }

    /// <summary>The chapter and area that this step opens; a single entry opens nothing.</summary>
    public List<int> LimitDungeonStage { get; init; } = [];

    public string Reward { get; init; } = "";
    public int Reward_Amount { get; init; }
}
