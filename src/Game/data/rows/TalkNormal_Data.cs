namespace Tessivar.Game;

/// <summary>One line of small talk; the lines of a talk share a key and follow each other.</summary>
public sealed record TalkNormal_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public int Talk_Character { get; init; }
    [TextId] public int Name { get; init; }
    [TextId] public int Talk_Idx { get; init; }

    /// <summary>"End" on the last row; "-" plays the emotion instead of a line.</summary>
    public string Turn_Idx { get; init; } = "";

    public string Emotion { get; init; } = "";
    public string Unlock_Artifact { get; init; } = "";
    public string Open_Quest_Id { get; init; } = "";
}
