namespace Tessivar.Game;

/// <summary>A gold pickup.</summary>
public sealed class DropGold : Goods
{
    // TODO: the behaviour.
    public int Price { get; set; }
}
