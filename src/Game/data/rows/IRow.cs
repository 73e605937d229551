namespace Tessivar.Game;

/// <summary>A row of a design table; each property is filled from the column of its name.</summary>
public interface IRow
{
    int Idx { get; }
}
