namespace Tessivar.Game;

/// <summary>How one clip of the same name is played.</summary>
public sealed record Sound_Data : IKeyedRow
{
    public int Idx { get; init; }
    public string Unique_Id { get; init; } = "";
    public bool Loop { get; init; }
    public float Volume { get; init; }
}
