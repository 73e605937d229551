namespace Tessivar.Workbench;

/// <summary>The pages of a run.</summary>
public sealed class RunGallery : Gallery
{
    public override bool HasWords => true;

    public override IEnumerable<View> Views =>
    [
        Page("runes", 1, _ => Dungeon.RuneSelect(1, plusArtifact: false)),
        Page("runes-falling", 0.2f, _ => Dungeon.RuneSelect(1, plusArtifact: false)),
        Page("artifact", 1, _ => Dungeon.ArtifactSelect()),
        Page("artifact-full", 1, SecondArtifact),
        Page("death", 0.5f, RunStart.Die),
        Page("death-free", 0.5f, FreeDeath),
        Page("death-spent", 0.5f, SpentDeath),
        Page("result", 5, _ => Dungeon.ResultAppear(isClear: true)),
        Page("result-exit", 2.1f, _ => Dungeon.ResultAppear(isClear: false)),
        Page("hud", 1.5f, BossAndLoot),
        Page("hud-boss-last", 0.5f, _ => ShowBossBar(left: 1)),
        .. new[] { "stats", "bag", "runes", "map" }.Select((name, tab) =>
            Page($"menu-{name}", 0.3f, _ => Dungeon.Info_InDungeon.InfoDisPlay(tab))),
        Page("menu-item", 0.3f, game => InMenu(game, () => Dungeon.Info_InDungeon.Info_DungeonItem.Info_Item.Slot[1])),
        Page("menu-home", 0.3f, game => InMenu(game, () => Dungeon.Info_InDungeon.BackTownButton)),
        Page("menu-compass", 0.3f, game => InMenu(game, () => Dungeon.Info_InDungeon.Button_Compass)),
    ];

    private const string FirstDungeonQuest = "MainQuest_1_3";

    private static DungeonSystem Dungeon => RunStart.Dungeon;

    private static View Page(string name, float seconds, Action<Driver> open) => new($"run/{name}", game =>
    {
        game.StartCore();
        RunStart.Quiet(game);
        RunStart.Enrich();
        ItemData.Instance.Add_Important(ItemIds.Compass, 2, save: false);
        (All_Data.Instance.Rune_PowerUp, All_Data.Instance.Rune_MaxHp, All_Data.Instance.Rune_Lightning) = (3, 1, 2);
        game.Seconds(2);
        open(game);
        game.Seconds(seconds);
    });

    // In the first dungeon's quest a stone brings the hero back without being spent.
    private static void FreeDeath(Driver game)
    {
        All_Data.Instance.m_SaveData.MainQuestName = FirstDungeonQuest;
        RunStart.Die(game);
    }

    // Both cards say that their resurrection of this run is gone.
    private static void SpentDeath(Driver game)
    {
        RunStart.Die(game);
        Dungeon.UI_Dying.Resurrection_AD();
        RunStart.Die(game);
        Dungeon.UI_Dying.Resurrection_Stone();
        RunStart.Die(game);
    }

    private static void InMenu(Driver game, Func<IHasNode> widget)
    {
        game.Press(Key.B);
        game.Frames(10);
        game.Click(widget());
    }

    private static void FillSlots(Driver game)
    {
        foreach (var key in new[] { Key.D, Key.F })
        {
            Dungeon.ArtifactSelect();
            game.Frames(20);
            game.Press(key);
            game.Frames(20);
        }
    }

    private static void SecondArtifact(Driver game)
    {
        FillSlots(game);
        Dungeon.ArtifactSelect();
    }

    private static void BossAndLoot(Driver game)
    {
        FillSlots(game);
        ShowBossBar(left: 600);
        var room = DungeonStart.Rooms.Rooms[0].Node;
        Vec2 floor = RunStart.Hero.Position;
        room.Add(Rocks.Of("RockNormal_Copper").At(floor + Vec2.Left * 1.6f));
        room.Add(Rocks.Of("RockJewel_1").At(floor + Vec2.Left * 3));
        foreach (var (i, id) in new[] { "Ore_Copper", "Jewel_Ruby", Currency.Terranite }.Index())
        {
            Goods.Spawn<DropItem>(PoolTags.DropItem, room, floor + new Vec2(1.4f + i, 0.5f), spread: 0)?.InitializeInfo(id, 1);
            Goods.Spawn<DropGold>(PoolTags.Gold, room, floor + new Vec2(1.9f + i, 0.5f), spread: 0);
        }
    }

    private static void ShowBossBar(float left)
    {
        var bar = Dungeon.UI_BossInfo;
        (bar.Node.Active, bar.MaxBossHp, bar.CurrentBossHp) = (true, 900, left);
        bar.BossNameSetting(Txt_Data.Instance.DisPlayTalk((int)Txt_Data.Instance.Monster[0].Name));
        bar.HpbarControl();
    }
}
