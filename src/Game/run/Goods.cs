namespace Tessivar.Game;

/// <summary>The base of the pickups.</summary>
public abstract class Goods : Component
{
    // TODO: the behaviour.
    public void Drop(float randX, string dir) { }
    public void AddGoodsList() { }
}
