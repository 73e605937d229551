/*
 * Takes up to Size spiders from the pool and sets each one loose just above its parent, under the
 * same parent node, with a random facing and throw. A pool that yields nothing makes the brood
 * smaller.
 */
namespace Tessivar.Game;

/// <summary>Puts a brood of small spiders into play.</summary>
public static class SpiderBrood
{
    public const int Size = 3;

    private static readonly Vec2 Lift = new(0, 0.5f);

    /// <summary>Throws them out of <paramref name="parent"/>, into its room.</summary>
    public static void Hatch(Enemy parent)
    {
        for (int i = 0; i < Size; i++)
        {
            if (SpawnMonsterPooler.Instance.SpawnFromPool<Monster_SmallSpider>(MonsterIds.SmallSpider) is { } spider)
                Release(spider, parent);
        }
    }

    private static void Release(Monster_SmallSpider spider, Enemy parent)
    {
        // OnSwitchOn does not reset AlwaysImmortal, so it is written here for a spider that comes
        // back from the pool.
        parent.RoomData?.SetPool(spider.Node);
        (spider.Spawned, spider.AlwaysImmortal) = (true, false);
        spider.Node.SetParent(parent.Node.Parent);
        spider.Position = parent.Position.XY + Lift;
        spider.Node.Active = true;
        spider.HpbarSpawn_Monster(true);
        spider.Node.LocalScale = new Vec2(Rng.Rules.Range(0, 2) == 1 ? -1 : 1, 1);
        // The throw goes upward by at least 5 and aside by at most 3.
        spider.MyRigidbody.AddImpulse(new(Rng.Rules.Range(-3f, 3f), Rng.Rules.Range(5f, 7f)));
        spider.Node.Angles = Vec3.Zero;
    }
}
