namespace Tessivar.Game;

/// <summary>The columns of a backend row, each under its record field's name with that field's plain value.</summary>
public sealed class ColumnSet : Dictionary<string, object>;
