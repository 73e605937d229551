namespace Tessivar.Workbench;

/// <summary>The sample mine with the real hero, his screen and the pools, but no dungeon: a place to try anything that fights.</summary>
public static class TrainingRoom
{
    /// <summary>Under the lowest platform.</summary>
    public const float PlatformX = 8.6f;

    public const float PlatformTop = 2.4f;
    public const float StartX = 5;

    public static float Floor => SampleScene.FloorHeight;

    /// <summary>Loads the room on a started core, for a hero who is past the tutorial and can therefore die.</summary>
    /// <param name="waitingHero">Whom the change button leads to.</param>
    public static Player Enter(Driver game, string waitingHero = HeroIds.None)
    {
        var hub = GameManager.Instance;
        All_Data.Instance.m_SaveData.FirstStart = false;
        hub.DataReset();
        hub.TotalStat_Apply();
        hub.GaugeFull();
        var run = GameData.Instance;
        (run.WaitingPlayer, run.ChangeCount) = (waitingHero, waitingHero == HeroIds.None ? 0 : 2);
        run.CurrentRoomLimitPos = [RockTiles.CellSize.X, SampleScene.Area.Right, SampleScene.Area.Top, Floor];

        // An area of its own, in which monsters have the plain numbers of their rows.
        All_Data.Instance.m_SaveData.CurrentStage = Txt_Data.Instance.Area.Count;
        Txt_Data.Instance.Area.Add(new() { Chapter = 1 });

        game.Load(Build);
        hub.Button_Change?.Count_DisPlay();
        game.Seconds(0.3f);
        return hub.Player!;
    }

    /// <summary>Puts a monster on the floor, some way ahead of the hero, and among his enemies.</summary>
    public static Enemy Summon(string monsterId, float ahead)
    {
        var hero = GameManager.Instance.Player!;
        var monster = World.Spawn(() => Monsters.Build(monsterId), new Vec2(hero.Position.X + (hero.FacesRight ? ahead : -ahead), Floor));
        var enemy = monster.FindBelow<Enemy>()!;
        hero.EnemyList.Add(enemy.Node);
        return enemy;
    }

    /// <summary>Slimes that stand still and take a beating, one at each distance ahead.</summary>
    public static Enemy[] SummonDummies(Driver game, int health, params float[] distances)
    {
        game.Help("slimes that stand still and take a beating are conjured", distances.Length, "slimes");
        Enemy[] slimes = [.. distances.Select(ahead => Summon(MonsterIds.Slime, ahead))];
        game.Frames(2);
        foreach (var slime in slimes)
        {
            slime.Hp = slime.MaxHp = health;
            slime.Node.Get<Monster_All>().Enabled = false;
        }
        return slimes;
    }

    public static void ShowPet(string petId)
    {
        All_Data.Instance.m_Character.Pet_UniqueId = petId;
        ItemData.Instance.DisPlay_Pet();
    }

    /// <summary>The tags of the hero's pooled effects that are showing, separated by commas.</summary>
    public static string LingeringEffects() => string.Join(", ",
        from pool in PlayerObjectPooler.Instance.poolDictionary
        where pool.Value.ObjectList.Exists(member => member.Active)
        select pool.Key);

    private static IEnumerable<Node> Build()
    {
        var hero = HeroTemplate.Build();
        hero.Position = new(StartX, Floor);
        var camera = PlayCamera.Build(hero);
        (camera.MinX, camera.MaxX, camera.MinY, camera.MaxY) = (6, SampleScene.Area.Right - 6, SampleFollow.LowestHeight, 5);
        camera.Pos_Fix(camera.MinX, camera.MinY);
        return [Pools.Build(), .. SampleScene.Mine(), hero.Node, camera.Node, new GameScreen().Build(new Hud(hero))];
    }
}
