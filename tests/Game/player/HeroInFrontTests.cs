namespace Tessivar.Tests;

public sealed class HeroInFrontTests : GameTest
{
    // A player lost the hero inside the first two bosses, in the dust that they raise, and inside his own ward.
    public static TheoryData<string> Things =>
        ["Glutton Slime", "Pit Colossus", "dust", "shockwave", "Ward_Ash", "Ward_Bronze", "Ward_Blood", "Ward_Guardian", "Ward_Thorns"];

    [Theory]
    [MemberData(nameof(Things))]
    public void TheHeroIsDrawnOverWhatHeStandsIn(string thing)
    {
        var node = Build(thing)();
        var over = node.AllBelow<Renderer>(includeInactive: true)
            .Where(renderer => renderer.SortingOrder >= Player.SortingOrder && !IsOutOfTheFight(renderer.Node));
        Assert.Empty(over.Select(renderer => $"{renderer.Node.Name} at {renderer.SortingOrder}"));
    }

    // The hero was lost behind Baron Nightwing as it swooped onto him: every boss's and monster's body is drawn under him.
    [Fact]
    public void EveryEnemysBodyIsDrawnUnderTheHero()
    {
        Template[] enemies = [.. Chapters.All.SelectMany(chapter => Arenas.ElitesOf(chapter).Append(Arenas.FinalOf(chapter)))
            .Select(candidate => candidate.Build), .. Monsters.ById.Values];
        var over = enemies.SelectMany(enemy => enemy().AllBelow<Enemy>(includeInactive: true))
            .Where(enemy => enemy.MySkeletonAnimation.SortingOrder >= Player.SortingOrder);
        Assert.Empty(over.Select(enemy => $"{enemy.Node.Name} at {enemy.MySkeletonAnimation.SortingOrder}"));
    }

    // A boss's roar at its entrance, and its throes and the splash of its remains at its death, come while nobody fights.
    private static bool IsOutOfTheFight(Node node) =>
        node.Name is "Roar" or "Throes" or "Splash" || (node.Parent is { } parent && IsOutOfTheFight(parent));

    private static Template Build(string thing) => thing switch
    {
        "Glutton Slime" => SlimeBosses.Slime,
        "Pit Colossus" => MineBosses.RockSpirit,
        "dust" => () => EnemyEffects.Dust(),
        "shockwave" => () => EnemyEffects.Shockwave(Color.White, reach: 2),
        _ => Auras.Pools.Single(pool => pool.tag == thing).Template,
    };
}
