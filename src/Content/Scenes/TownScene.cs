namespace Tessivar.Content;

/// <summary>The town: so far only its screen, with the currencies, the dialog and the settings page.</summary>
public static class TownScene
{
    public static IEnumerable<Node> Build()
    {
        var screen = new GameScreen();
        var town = new TownSystem
        {
            Common_Confirm = screen.Dialog,
            Info_Setting = SettingsPage.Build(screen),
            IncomeScreen = screen.PlainCover,
            LeavingScreen = screen.TipCover,
        };
        var corner = Row(Wallet(), IconButton("ui_gear", screen.Opens(town.Info_Setting)).Named("Settings").OnKey(Key.Escape))
            .Width(Fit).Anchored(Anchors.TopRight, -48, -22);

        // TODO: the place itself, the hero, the townspeople and the pages that these stand for.
        var pages = new Node("Pages").Hidden();
        town.Info_RandomStore = pages.Add(new Info_RandomStore());
        town.Info_Store = pages.Add(new Info_Store { BuyScreen = pages.Add(new Node("BuyScreen")) });
        town.Info_RandomBox = pages.Add(new Info_RandomBox());
        town.Info_Quest = pages.Add(new Info_Quest());
        return
        [
            new Node("Camera", new Camera { CullingMask = LayerMask.Of(Layers.Default) }),
            MineScenery.Backdrop(),
            Pools.Build(),
            pages,
            screen.Build(corner, town.Info_Setting),
            new Node("TownSystem", town),
        ];
    }
}
