/*
 * Checks how goods lying in a room reach the hero's bag or the run's counters, and that rocks and
 * recipes agree with the goods they depend on. The tests start in the start room that RunTest sets
 * up, place goods with no spread so that position is exact, and then advance the game by frames or
 * seconds. Stats and bag size must be set before the pickup that they affect.
 */
namespace Tessivar.Tests;

public sealed class PickupTests : RunTest
{
    /// <summary>
    /// A stack holds 99. With one slot and 95 held, adding 6 fills the stack with 4 and returns 2
    /// as the rest.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 250, 52, new[] { 99, 99 })]
    [InlineData(1, 95, 6, 2, new[] { 99 })]
    [InlineData(3, 103, 6, 0, new[] { 99, 10 })]
    public void MaterialsTopUpStacksAndThenTakeFreeSlots(int slots, int held, int added, int rest, int[] stacks)
    {
        Saves.Bag_Storage = slots;
        DungeonItem.Instance.Add_Material("Coal", held);

        Assert.Equal(rest, DungeonItem.Instance.Add_Material("Coal", added));
        Assert.Equal(stacks, Bag.Select(entry => entry.CurrentStack));
    }

    [Fact]
    public void ACoinIsListedOnceAndPaysAfterHalfASecond()
    {
        // A bonus of 1 doubles the price: 7.5 × (1 + 1) = 15.
        Stats.TotalGoldUp = 1;
        Goods.Spawn<DropGold>(PoolTags.Gold, StartRoom.Node, RunStart.Hero.CenterPos.Position, spread: 0)!.Price = 7.5f;
        Game.Seconds(0.4f);
        Assert.Single(StartRoom.GoodsList);

        Game.Seconds(0.5f);
        Assert.Equal(15, Run.CurrentGold);
        Assert.Empty(StartRoom.GoodsList);
    }

    [Fact]
    public void AFullBagLeavesItemsButNotTerranite()
    {
        // With no slots the coal has nowhere to go, while Terranite is counted on the run and
        // needs none.
        Saves.Bag_Storage = 0;
        var coal = Drop("Coal", RunStart.Hero.CenterPos.Position);
        Drop(Currency.Terranite, RunStart.Hero.CenterPos.Position);
        Game.Seconds(1);

        Assert.True(coal is { IsOn: true, OutputMessage: true });
        Assert.Equal(1, Run.CurrentTerranite);
    }

    [Fact]
    public void ADropUnderAPlatformIsTakenOnceAndDoesNotHauntItsNextUse()
    {
        var plank = StartRoom.Node.AllBelow<BoxCollider>().First(collider => collider.Layer == GameLayers.Platform).Bounds;
        // The point lies just under the plank, so the coal must be taken despite the platform
        // above it.
        var first = Drop("Coal", new(plank.Center.X, plank.Bottom - 0.3f));
        Game.Frames(2);
        var second = Drop("Stone", RunStart.Hero.Position + new Vec2(-3, 1));
        Game.Frames(2);

        // The pool hands the same object out again, so a pickup still pending from its first use
        // would take the stone too.
        Assert.Same(first, second);
        Assert.True(second.IsOn);
        Assert.Equal([("Coal", 1)], Bag.Select(entry => (OwnedId.BaseOf(entry.Unique_Id), entry.CurrentStack)));
    }

    [Fact]
    public void ARockWithoutABarStillBreaksAndDropsOnce()
    {
        var rock = StartRoom.Node.Add(Rocks.Random().At(RunStart.Hero.Position + Vec2.Left * 3)).Get<Stone>();
        Game.Frames();
        (rock.Unique_Id, Stats.TotalJewelUp) = ("RockJewel_1", 2);
        for (int blow = 0; blow < 5; blow++)
            rock.DamageSpawn(1);

        Assert.Null(rock.HpBar);
        // The count is exact, so goods dropped again by a further blow would fail it.
        Assert.Equal(3, StartRoom.GoodsList.Count);
    }

    [Fact]
    public void EveryOreThatIsCraftedWithIsFoundInItsChapter()
    {
        foreach (var recipe in Tables.Craft)
        {
            var found = Tables.Stone.Where(mix => mix.StageName.StartsWith($"Stage{recipe.Need_Chapter}", StringComparison.Ordinal))
                .SelectMany(mix => mix.Comprise_Id).SelectMany(kind => Tables.StoneType.ById(kind)!.Get_Item_Unique_Id);
            // Except leaves the ores that no rock of the recipe's chapter yields, so a failure
            // lists them.
            Assert.Empty(recipe.Need_Item.Where(id => id is "Stone" or "Coal" || id.StartsWith("Ore_", StringComparison.Ordinal))
                .Except(found));
        }
    }

    private static DropItem Drop(string id, Vec2 point)
    {
        var item = Goods.Spawn<DropItem>(PoolTags.DropItem, StartRoom.Node, point, spread: 0)!;
        item.InitializeInfo(id, 1);
        return item;
    }
}
