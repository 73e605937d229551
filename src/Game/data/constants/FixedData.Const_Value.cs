namespace Tessivar.Game;

public sealed partial class FixedData
{
    /// <summary>The constants that come from no table.</summary>
    public sealed class Const_Value
    {
        public int SOCKET_COUNT_VALUE { get; } = 4;
    }
}
