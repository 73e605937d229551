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

    // A player lost the hero under ten monsters of a challenge room's waves and their stacked health bars. Whatever the spawner
    // brings is drawn under him, and a pile of ten of each chapter's kinds, bars and all, leaves him in sight.
    [Fact]
    public void APileOfTenSpawnedMonstersLeavesTheHeroInSight()
    {
        const float LeastShown = 2 / 3f;
        const int Pile = 10;
        var hero = TrainingRoom.Enter(Game);
        var room = World.Spawn(new Node("Challenge", new Room { RoomType = Room_Type.Challange }).Hidden()).Get<Room>();
        var waves = World.Spawn(new Node("Waves", new Challenge_Spawn { RoomFunction = room })).Get<Challenge_Spawn>();
        float whole = Seen(hero, inFullView: true);
        var hidden = new List<string>();
        foreach (var chapter in Chapters.All)
        {
            string[] kinds = [.. Txt_Data.Instance.Monster.Where(row => row.Random_Spawn && row.Unique_Id.StartsWith($"Monster_{chapter.Number}_",
                StringComparison.Ordinal)).Select(row => row.Unique_Id)];
            for (int i = 0; i < Pile; i++)
                waves.SpawnMonster(kinds[i % kinds.Length], hero.Position);
            Game.Frames(6);
            var over = waves.RewardList.SelectMany(monster => monster.AllBelow<Renderer>().Append(monster.Get<Enemy>().HpBar?.AllBelow<Renderer>()
                    .FirstOrDefault()).OfType<Renderer>())
                .Where(renderer => renderer.IsOn && renderer.SortingOrder >= Player.SortingOrder && !IsOutOfTheFight(renderer.Node)
                    && !IsTell(renderer.Node));
            hidden.AddRange(over.Select(renderer => $"{renderer.Node.Name} of a spawned monster of chapter {chapter.Number} at {renderer.SortingOrder}"));
            float shown = Seen(hero) / whole;
            if (shown < LeastShown)
                hidden.Add($"a pile of chapter {chapter.Number} leaves {shown:P0} of him in sight");
            foreach (var monster in waves.RewardList)
            {
                monster.Get<Enemy>().HpBar?.Active = false;
                monster.Active = false;
            }
            waves.RewardList.Clear();
            waves.MonsterList.Clear();
            room.EnemyList.Clear();
        }
        Assert.Empty(hidden.Distinct());
    }

    // The Rune of Flame's burst hid the hero whole while he attacked. Each effect of his own that is shown where he stands is put on him
    // and photographed at four moments of its life, with him and without him: what differs is what is seen of him.
    [Fact]
    public void TheHeroShowsThroughEveryEffectOfHisOwn()
    {
        const float LeastShown = 2 / 3f;
        var hero = TrainingRoom.Enter(Game);
        (string Tag, Func<Vec3> Place)[] onHim =
        [
            (PoolTags.RuneExplosion, () => hero.ImpactPoint.Position),
            (PoolTags.BloodExplosion, () => hero.Position),
            (PoolTags.Buyitem, () => hero.C5_Pos[4].Position),
            (PoolTags.Sellitem, () => hero.C5_Pos[5].Position),
            .. ((string[])
            [
                PoolTags.OrbExplosion, PoolTags.ResurrectionBurst, PoolTags.DashFlash, PoolTags.ShadowFlash, PoolTags.GroundImpact,
                PoolTags.TammyLanding, PoolTags.RollDust, PoolTags.WilhelmRoll, HeroEffects.LandingDust, PoolTags.HealSparkle,
                .. Auras.Pools.Select(pool => pool.tag).Where(tag => !tag.StartsWith("Ward_", StringComparison.Ordinal)),
            ]).Select(tag => (tag, (Func<Vec3>)(() => hero.CenterPos.Position))),
        ];
        var hidden = new List<string>();
        foreach (var (tag, place) in onHim)
        {
            // Against him as he stands just then, for the last effect may have left him in another pose.
            Game.Seconds(1.5f);
            float whole = Seen(hero, inFullView: true);
            PlayerObjectPooler.Instance.Show(tag, place());
            float least = Enumerable.Range(0, 4).Min(_ =>
            {
                Game.Frames(4);
                return Seen(hero) / whole;
            });
            if (least < LeastShown)
                hidden.Add($"{tag} leaves {least:P0} of him in sight");
        }
        Assert.Empty(hidden);
    }

    /// <summary>The pixels that the hero changes in a picture of this moment.</summary>
    private static int Seen(Player hero, bool inFullView = false) => Photos.ShownBy("The hero", hero.MyBoxCollider.Size,
        () => hero.MyMeshRenderer.Visible = false, () => hero.MyMeshRenderer.Visible = true, inFullView);

    // A boss's roar at its entrance, and its throes and the splash of its remains at its death, come while nobody fights.
    private static bool IsOutOfTheFight(Node node) =>
        node.Name is "Roar" or "Throes" or "Splash" || (node.Parent is { } parent && IsOutOfTheFight(parent));

    // The glint of a wind-up is meant to show over him, small as it is.
    private static bool IsTell(Node node) => node.Find<WindUpTell>() is not null || (node.Parent is { } parent && IsTell(parent));

    private static Template Build(string thing) => thing switch
    {
        "Glutton Slime" => SlimeBosses.Slime,
        "Pit Colossus" => MineBosses.RockSpirit,
        "dust" => () => EnemyEffects.Dust(),
        "shockwave" => () => EnemyEffects.Shockwave(Color.White, reach: 2),
        _ => Auras.Pools.Single(pool => pool.tag == thing).Template,
    };
}
