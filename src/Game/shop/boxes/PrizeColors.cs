namespace Tessivar.Game;

/// <summary>The frames by which a box's card tells the kind of its prize.</summary>
public static class PrizeColors
{
    public static readonly Color Material = new(0, 1, 0);
    public static readonly Color Important = Color.White;
    public static readonly Color Pet = new(0, 1, 1);
    public static readonly Color GatheringPet = new(1, 0, 1);
    public static readonly Color Soul = new(1, 0.92f, 0.016f);
}
