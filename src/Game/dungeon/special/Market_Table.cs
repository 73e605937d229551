namespace Tessivar.Game;

/// <summary>The shop room's table, which is drawn in front of the hero while he touches it.</summary>
public sealed class Market_Table : Component
{
    private const int FrontOrder = 7;

    public SpriteRenderer Shop_Renderer { get; set; } = null!;

    protected override void OnOverlapEnter(Collider other) => Sort(other, FrontOrder);

    protected override void OnOverlapExit(Collider other) => Sort(other, 0);

    private void Sort(Collider other, int order)
    {
        if (other.Tag == Tags.Player)
            Shop_Renderer.SortingOrder = order;
    }
}
