namespace Tessivar.Game;

/// <summary>The currency display.</summary>
public sealed class Goods_Text : Component
{
    // TODO: the behaviour.
    public void DisPlay_Goods() { }
}
