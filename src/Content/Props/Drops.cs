/*
 * Makes coins and items as physical pickups that share one construction, Pickup, and differ in
 * their goods component, first icon and size. The pools call the same factories, and Fitted keeps
 * whichever icon is set later at the pickup's size.
 */
namespace Tessivar.Content;

/// <summary>The coins and items that lie on a room's floor.</summary>
public static class Drops
{
    public static IEnumerable<Pool> Pools =>
    [
        new(PoolTags.Gold, () => Coin(price: 0)),
        new(PoolTags.DropItem, () => Pickup(new DropItem(), Currency.Terranite, size: 0.46f)),
    ];

    public static Node Coin(float price) => Pickup(new DropGold { Price = price }, Currency.Gold, size: 0.3f);

    private static Node Pickup(Goods goods, string sprite, float size)
    {
        var picture = new SpriteRenderer(ItemSprite(sprite));
        var body = new Body { Bounce = 0.35f, Friction = 0.9f };
        var outline = new SpriteOutline { Color = Theme.Cream, Width = 0.02f };
        // The box is a little smaller than the picture: a coin of size 0.3 collides as 0.21 by
        // 0.27.
        return new(goods.GetType().Name, picture, outline, body, new BoxCollider { Size = new(size * 0.7f, size * 0.9f) },
            new Fitted(size), goods)
        {
            Layer = GameLayers.Goods,
        };
    }

    /// <summary>Draws whichever icon the pickup is given at one size.</summary>
    private sealed class Fitted(float size) : Component
    {
        /// <summary>
        /// Refits in the late frame, since the icon can change. The longer side becomes the size:
        /// 0.5 by 1 at size 0.46 is drawn 0.23 by 0.46.
        /// </summary>
        protected override void OnLateFrame()
        {
            var picture = Node.Get<SpriteRenderer>();
            if (picture.Sprite?.Size is { } drawn)
                picture.Size = drawn * (size / MathF.Max(drawn.X, drawn.Y));
        }
    }
}
