namespace Tessivar.Game;

/// <summary>The tabs of the store, as its table names them.</summary>
public static class StoreCategory
{
    public const string Consumption = "Consumption";
    public const string Terra = "Terra";
    public const string Goods = "Goods";
    public const string Event = "Event";

    /// <summary>Also the price of such a row: an advert.</summary>
    public const string Reward = "Reward";
}
