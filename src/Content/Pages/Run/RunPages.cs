namespace Tessivar.Content;

/// <summary>Builds the pages of a run and binds them to the dungeon's controller.</summary>
public static class RunPages
{
    private const float BossBarWidth = 460;

    // Pixels: the skull stands over the start of the bar, so a boss that still lives keeps this much of its fill past it.
    private const float SkullSize = 56;
    private const float SkullLeft = -40;
    private const float LeastSliver = 8;

    /// <param name="radar">Opens the map when it is touched.</param>
    /// <returns>The layers to lay over the HUD, from the bottom up.</returns>
    public static IHasNode[] Build(DungeonSystem dungeon, GameScreen screen, Hud hud, Node radar)
    {
        var settings = SettingsPage.Build(screen);
        var menu = dungeon.Info_InDungeon = RunMenu.Build(dungeon, StageMap.Build(), screen.Opens(settings));
        dungeon.BagButton = MenuButton(menu, "run_bag", RunMenu.BagTab, Key.B).Node;
        radar.Holding(TouchArea(() => menu.InfoDisPlay(RunMenu.MapTab)).Named("Radar").Carrying(new PlayerButton()));
        hud.Add(
            dungeon.UI_BossInfo = BossBar(),
            RunGold(),
            Row(16, dungeon.BagButton, MenuButton(menu, "run_map", RunMenu.MapTab, Key.M),
                    MenuButton(menu, "ui_menu", RunMenu.StatsTab, Key.Escape))
                .Width(Fit).Anchored(Anchors.TopRight, -24, -152).Carrying(new GivesWay()));
        return
        [
            dungeon.RunePopUp = RuneOffer.Build().Node,
            dungeon.ArtifactPopUp = ArtifactOffer.Build(hud).Node,
            dungeon.UI_Dying = DeathPanel.Build(),
            menu,
            settings,
            dungeon.ResultMenu = ResultScreen.Build(),
        ];
    }

    // Only in play: at the stage exit the next area already counts, while the last one's boss is still marked as beaten.
    private static Button MenuButton(Info_InDungeon menu, string icon, int tab, Key key) =>
        RoundButton(Icon(icon, 34), 56, () => menu.InfoDisPlay(tab)).Named(icon).OnKey(key).Carrying(new PlayerButton());

    private static Node RunGold()
    {
        var amount = Text(Theme.Heading);
        int shown = -1;
        return Amount(ItemSprite(Currency.Gold), amount).Anchored(Anchors.TopRight, -252, -18).Carrying(new GivesWay()).Carrying(new EveryFrame(() =>
        {
            if (shown != GameData.Instance.CurrentGold)
                amount.Text = Numerals.Of(shown = GameData.Instance.CurrentGold);
        }));
    }

    // The boss's bar is read at every blow: faded for the numbers that rise through it from a tall boss, it would flicker all fight long.
    private static UI_BossInfo BossBar()
    {
        var fill = Gauge(Color.Hex(0xe8384f)).Height(28);
        float skullEnd = SkullLeft + SkullSize - fill.Inset;
        var bar = new UI_BossInfo
        {
            NameText = Text(Theme.Heading),
            HpBar = fill,
            LeastFill = (skullEnd + LeastSliver) / (BossBarWidth - 2 * fill.Inset),
        };
        var spark = Halo(Scenery.WarmLight, 46).Carrying(new Simple_Bar_Follow_Icon { Slider_Target = bar.HpBar });
        bar.HpBar.Holding(spark, Icon("run_skull", SkullSize).Anchored(Anchors.Left, SkullLeft, 4));
        return Column(2, bar.NameText, bar.HpBar).Named("Boss bar").Width(BossBarWidth).Anchored(Anchors.Top, 34, -10)
            .Carrying(new GivesWay { KeepsOverFleeting = true }).Hidden().Add(bar);
    }
}
