/*
 * Checks how pools hand out nodes: growth when nothing is free, reuse of free members, refusal of
 * a repeated tag, and health bars that are not reused. Manager wires three poolers to a controller
 * and has already called SetPool when it returns, so its callers start with built pools.
 */
namespace Tessivar.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void APoolGrowsFromAnUntouchedTemplateAndReusesItsEarliestFreeMember()
    {
        var pooler = Manager("spark").MonsterObjectPooler;
        var first = pooler.Show("spark", Vec3.Zero)!;
        first.LocalScale *= 3;
        first.SetParent(null);

        var second = pooler.SpawnFromPool("spark")!;
        Assert.Equal((false, Vec3.One), (second.Active, second.LocalScale));

        // An inactive member counts as free even outside its parent. Once first is destroyed,
        // second is next, since it was handed out inactive and nothing has switched it on.
        first.Active = false;
        Assert.Same(first, pooler.SpawnFromPool("spark"));
        first.DestroyNow();
        Assert.Same(second, pooler.SpawnFromPool("spark"));
        Assert.Null(pooler.SpawnFromPool("nonsense"));
    }

    [Fact]
    public void ARepeatedTagIsRefusedUntilThePoolsAreDestroyed()
    {
        var manager = Manager("spark");
        // Manager has already built the pools, so this second SetPool meets the tag again.
        Assert.Contains("spark", Assert.Throws<ContentException>(manager.SetPool).Message);

        manager.DestoryPool();
        manager.SetPool();
        Assert.Single(manager.MonsterObjectPooler.Parents[0].Children);
    }

    [Fact]
    public void AHealthBarIsNeverHandedOutTwice()
    {
        var pooler = Spawn(new UIObjectPooler());
        pooler.Pools = [new(UIObjectPooler.HealthBarTag, () => new Node("bar"), pooler.Node)];
        pooler.SetPool();

        // Neither bar is activated between the calls; the spark pool would hand out the same node
        // twice in that case.
        Assert.NotSame(pooler.SpawnFromPool(UIObjectPooler.HealthBarTag), pooler.SpawnFromPool(UIObjectPooler.HealthBarTag));
    }

    private static Controller_PoolManager Manager(string tag)
    {
        var manager = Spawn(new Controller_PoolManager
        {
            PlayerObjectPooler = Spawn(new PlayerObjectPooler()),
            MonsterObjectPooler = Spawn(new MonsterObjectPooler()),
            SpawnMonsterPooler = Spawn(new SpawnMonsterPooler()),
            MonsterObjectPools = [new(tag, () => new Node(tag))],
        });
        manager.SetPool();
        return manager;
    }
}
