namespace Tessivar.Game;

/// <summary>What a socket slot holds when it holds no jewel.</summary>
public static class SocketState
{
    public const string Empty = "Non";
    public const string Locked = "Lock";

    /// <summary>There is no socket, as on a rune stone.</summary>
    public const string Broken = "Break";

    public static bool IsJewel(string slot) => slot is not (Empty or Locked or Broken);
}
