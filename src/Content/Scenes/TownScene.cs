/*
 * Makes the town's parts in the order in which they need each other, then returns them as the
 * scene's nodes. The screen, hero and camera come first, the TownSystem takes references from
 * them, and the places, menu, buttons and pages are built around that system. One DungeonEntrance
 * goes to both the places and the dungeon page, and one TownLabels to both sets of pages, so they
 * work on the same objects.
 */
namespace Tessivar.Content;

/// <summary>The town: its two places and their people, the hero, and the screen with the town's pages.</summary>
public static class TownScene
{
    private const float FadeStep = 0.04f;

    public static IEnumerable<Node> Build()
    {
        var screen = new GameScreen();
        var hero = HeroTemplate.Build();
        hero.Node.At(TownMap.Arrival, TownMap.Floor);
        var camera = PlayCamera.Build(hero);
        var hud = PeacefulHud(hero);
        var town = new TownSystem
        {
            MainCamera = camera.MyCamera,
            UICamera = screen.Ui.UICamera,
            Common_Confirm = screen.Dialog,
            IncomeScreen = screen.PlainCover,
            LeavingScreen = screen.TipCover,
            Startfade = Veil(Color.Black).Named("Start fade").Carrying(new FadeOut { Speed = FadeStep }).Hidden().Node,
        };
        // The callback reads Info_Setting only when it runs, by which time the assignment is done,
        // so it can close the very page that it was passed to.
        town.Info_Setting = SettingsPage.Build(screen, () =>
        {
            screen.Ui.Close(town.Info_Setting.Node);
            hud.Buttons.Scale_Mode(true);
        });

        var entrance = new DungeonEntrance();
        var places = TownPlaces.Build(town, entrance, hero);
        var menu = NpcMenu.Build(town);
        var buttons = new TownButtons(screen, town);
        var labels = new TownLabels();
        List<IHasNode> pages =
            [.. DungeonPage.Build(screen, town, entrance, labels), .. TownPages.Build(screen, town, menu, buttons, labels)];
        return
        [
            camera.Node,
            places,
            Pools.Build(),
            hero.Node,
            menu.Node,
            screen.Build([hud.Add(buttons, QuestPanels.Tracker()), town.Startfade, .. pages]),
            labels.Node,
            StoryStage.Build(),
            new Node("TownSystem", town),
        ];
    }

    // Artifacts and the change of hero belong to a run. The layout editor shows their buttons while it is open.
    private static Hud PeacefulHud(Player hero)
    {
        var hud = new Hud(hero);
        // This rests on the order of ButtonType: a type before ArtifactButton1 is switched on, and
        // that one and those after it are switched off. Inactive controls are searched too, so the
        // same rule sets them.
        foreach (var control in hud.Node.AllBelow<ButtonScaler>(includeInactive: true))
            control.Node.Active = control.Type < ButtonType.ArtifactButton1;
        return hud;
    }
}
