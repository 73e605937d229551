/*
 * Assembles the dungeon scene by making its parts first and then wiring them to each other. The
 * hero comes first because the camera, radar and HUD are built around him; the DungeonSystem and
 * the RoomManager then receive the cameras, covers, fades and panels they work with. Several of
 * these objects serve twice, as a field of a system and as an entry on the screen, so both places
 * must name the same instance. Build returns the top nodes in the order in which they are to step.
 */
namespace Tessivar.Content;

/// <summary>The dungeon: everything of an area but its rooms, which the generator grows when the scene starts.</summary>
public static class DungeonScene
{
    public static IEnumerable<Node> Build()
    {
        var hero = HeroTemplate.Build();
        hero.Position = DungeonSystem.DropPoint;
        var camera = PlayCamera.Build(hero);
        var screen = new GameScreen();
        var rooms = LayoutGrid.Build();
        var dungeon = new DungeonSystem
        {
            Main_Camera = camera.MyCamera,
            UI_Camera = screen.Ui.UICamera,
            Player = hero.Node,
            Common_Confirm = screen.Dialog,
            IncomeScreen = screen.TipCover,
            LoadingScreen = screen.PlainCover.Node,
            LoadingBar = screen.PlainCover.LoadingBar,
            FadeIn = Blackout(new FadeIn { Speed = 0.05f }),
            NextDungeonText = Text(Theme.Heading).Width(600).Hidden(),
        };

        var radar = new Radar(hero);
        // ChallengeCounter also fills in the room manager's timer and text while it makes the
        // strip.
        var hud = new Hud(hero).Add(radar.Panel.Anchored(Anchors.TopRight, -14, -12).Carrying(new GivesWay()), ChallengeCounter(rooms), QuestPanels.Tracker());

        rooms.MiniMap = dungeon.MiniMapButton = radar.Panel;
        rooms.UI = [hud.Node];
        // Single throws unless the HUD holds exactly one such button, and inactive ones count too.
        rooms.ChangeButton = hud.Node.AllBelow<Button_Change>(includeInactive: true).Single().Node;
        rooms.SpecialRoomProduce = RoomBanner.Build();
        rooms.Fade_Out = Blackout(new FadeOut { Speed = 0.06f });
        rooms.Fade_In = Blackout(new FadeIn { Speed = 0.025f });

        var ui = screen.Build(
        [
            rooms.Fade_Out, rooms.SpecialRoomProduce, hud, PlaceTitle.Build(), rooms.Fade_In,
            dungeon.Info_RandomStore = PedlarPage.Build(inDungeon: true),
            .. RunPages.Build(dungeon, screen, hud, radar.Panel),
            dungeon.FadeIn, dungeon.NextDungeonText,
        ]);
        if (GameSet.Instance.IsDeveloperMode)
            hud.Add(DeveloperMapPanel.Build(dungeon.ArtifactPopUp.Get<ArtifactPopUp>().Artifact));
        // The mini map is looked for in the finished screen, so this has to follow screen.Build,
        // and it throws unless there is exactly one.
        rooms.MiniMapManager = ui.AllBelow<MiniMap>(includeInactive: true).Single();

        // The screen steps before the hero, so that he runs in the frame in which a key goes down.
        return
        [
            Pools.Build(), ui, hero.Node, RoomFraming.Build(camera), camera.Node, CaveBackdrop.Build(camera.Node), radar.Filming,
            rooms.Node, new Node("DungeonSystem", dungeon, new NPC_Interaction_Dungeon()),
        ];
    }

    /// <summary>
    /// The shade is fully opaque but starts hidden, so it covers nothing until it is shown.
    /// </summary>
    private static Node Blackout(DelayedFade fade) => Veil(Theme.Shade.WithAlpha(1)).Hidden().Node.With(fade);

    private static Node ChallengeCounter(RoomManager rooms) =>
        rooms.Challenge_Timer = Strip(Icon("minimap_challenge"), rooms.Challenge_Text = Text(Theme.Heading))
            .Width(170).Anchored(Anchors.Top, 0, -16).Hidden();
}
