namespace Tessivar.Game;

/// <summary>The cost of upgrading a socketed jewel, at the position of its upgrade count.</summary>
public sealed record SocketCount_Data : IRow
{
    public int Idx { get; init; }
    public int NeedCount { get; init; }
}
