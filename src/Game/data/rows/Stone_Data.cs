namespace Tessivar.Game;

/// <summary>The mix of breakable stones in one stage.</summary>
public sealed record Stone_Data : IRow
{
    public int Idx { get; init; }
    public string StageName { get; init; } = "";
    public List<string> Comprise_Id { get; init; } = [];

    /// <summary>Rising weights.</summary>
    public List<int> Comprise_Percentage { get; init; } = [];
}
