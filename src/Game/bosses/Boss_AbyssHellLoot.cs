namespace Tessivar.Game;

/// <summary>The root elite of the abyss.</summary>
public sealed class Boss_AbyssHellLoot : Boss_All
{
    public const string TraceTrigger = "Pattern2Trace";

    // TODO: the behaviour.
    public Vec2 RootedPlayerVector { get; set; }
    public List<Node> Pattern2List { get; } = [];
}
