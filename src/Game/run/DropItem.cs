namespace Tessivar.Game;

/// <summary>A material or equipment pickup.</summary>
public sealed class DropItem : Goods
{
    // TODO: the behaviour.
    public int Count { get; set; }
    public void InitializeInfo(string itemUnique_Id, int itemCount) { }
}
