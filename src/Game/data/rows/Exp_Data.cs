using System.Globalization;

namespace Tessivar.Game;

/// <summary>The experience that one hero level needs; level L is at position L - 1.</summary>
public sealed record Exp_Data : IRow
{
    public int Idx { get; init; }
    public int Level { get; init; }
    [Column("Need_EXP")] public string Need_Exp { get; init; } = "";

    public int Needed() => int.Parse(Need_Exp, CultureInfo.InvariantCulture);
}
