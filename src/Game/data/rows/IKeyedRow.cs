namespace Tessivar.Game;

/// <summary>A row that the game finds by its key.</summary>
public interface IKeyedRow : IRow
{
    string Unique_Id { get; }
}
