/*
 * Builds the node tree of the tutorial around one shared Story_Tutorial. Build makes the hero,
 * camera, screen and story first, because the rooms, talk, overlay and rescue are made from them.
 * RuneChoice and Rescue run while the node lists are being put together: one hangs the story's
 * callbacks on a card, the other stores the rescuer and her effect in the story. The lists are
 * filled at once and not on enumeration, so those story fields are set when Build returns.
 */
namespace Tessivar.Content;

/// <summary>The tutorial: Marsen falls down a shaft, learns his trade in five rooms, and is snatched from a cave-in.</summary>
public static class TutorialScene
{
    private const float DropHeight = 24;
    private const float DoorMiddle = 1;
    private const float DashSpeed = 14;

    // Far enough from the hero that the slow motion catches her as she reaches him.
    private const float DashLength = 3.4f;

    public static IEnumerable<Node> Build()
    {
        var hero = HeroTemplate.Build();
        // The hero is lifted to the top of the fall before the camera is built from it, so
        // PlayCamera.Build gets the raised hero.
        hero.Node.At(0, DropHeight);
        var camera = PlayCamera.Build(hero);
        var plunge = new Plunge(hero.Node.Get<Body>(), camera.Player);
        var screen = new GameScreen();
        var hud = new Hud(hero);
        var story = new Story_Tutorial
        {
            Main_Camera = camera.MyCamera,
            UI_Camera = screen.Ui.UICamera,
            Go_Arrow = TutorialOverlay.GoArrow(),
        };

        var rooms = TutorialRooms.Build(story.Go_Arrow);
        // The story takes this room's slimes highest first, whatever order the room lists them in:
        // heights 1, 5 and 3 become 5, 3, 1. The sort uses their positions at build time and is
        // not renewed later.
        var ambush = rooms[TutorialRooms.SlimeRoom];
        (story.Room_Tutorial, story.Slime) = (rooms[0], [.. ambush.EnemyList.OrderByDescending(slime => slime.Position.Y)]);
        story.DoorTransform = ambush.PassageObject[Side.Right].Add(new Node("Middle").At(0.3f, DoorMiddle));
        var talk = ScriptedTalk.Equip(story, camera.MyCamera, story.TalkTouch, (hero.Node, Actor.HeroHeight));
        story.Trace_Talkbox.UICamera = story.UI_Camera;
        TutorialOverlay.Bind(story, hud);

        var ui = screen.Build(
        [
            hud, story.RunePopUp = RuneChoice(story), story.ArtifactPopUp = ArtifactOffer.Build(hud, story.ArtifactEvent).Node,
            .. TutorialOverlay.Build(story, hud),
            story.TalkButton.Holding(StoryStage.NextHint().Anchored(Anchors.Bottom, 0, 18)),
            story.StartFade = ScriptedTalk.Fade(new FadeOut { Speed = 0.04f }),
            story.EndFade = ScriptedTalk.Fade(new FadeIn { Speed = 0.03f }),
        ]);
        return
        [
            Pools.Build(), hero.Node, RoomFraming.Build(camera), camera.Node, .. CaveBackdrop.Layers(chapter: 1), CaveBackdrop.Vignette(),
            ui, talk, Rescue(story, rooms[^1].PlayerArrivePos[Side.Right].Position),

            // The script sets itself up before the first room starts it.
            new Node("Story_Tutorial", story, plunge, new Tremor(story.Main_Camera, story.UI_Camera)),
            .. rooms.Select(room => room.Node),
        ];
    }

    // There is one card, and the explanation takes the place of the heading.
    private static Node RuneChoice(Story_Tutorial story)
    {
        // Centring sets only x and keeps each part's own height. The first down effect has to move
        // along with the card, or it would stay where the template put it.
        var offer = RuneOffer.Build();
        var card = offer.RuneButton[0];
        foreach (var centred in (Node[])[card.Node, offer.DownEffect[0]])
            centred.At(0, centred.LocalPosition.Y);
        offer.EffectObject = [];
        card.MyButton.Then(story.ExplanTouch, story.RuneEvent);
        return offer.Node;
    }

    private static Node Rescue(Story_Tutorial story, Vec2 hero)
    {
        // At full speed she covers 3.4 units at 14 a second in about 0.24 seconds, so a change to
        // either number shifts the moment she arrives.
        var start = hero + Vec2.Right * DashLength;
        var carried = Figure(Marsen.Figure(), "hurt", order: 10).At(-0.35f, 0.3f).Hidden().With(new WornPickaxe());
        var scout = Figure(Natalia.Figure(), "run", order: 11);
        // Mirroring the scout alone, and not the node that holds her, leaves the collider and the
        // carried figure's offset of -0.35 unflipped.
        scout.LocalScale = new(-1, 1, 1);
        story.Natalia = new Node("Natalia", BoxCollider.Standing(new(0.6f, 1.2f), isTrigger: true),
                new Game.Natalia { SavingPlayer = carried }, new Moving { Direction = Vec3.Left, Speed = DashSpeed })
        { Layer = GameLayers.NPC }.With(scout, carried).At(start).Hidden();
        // The burst is a sibling of the rescuer and not her child, so it stays at her starting
        // point when she moves off.
        story.FeatherEffect = RunEffects.Burst(Theme.Green, size: 1.2f, order: 12).At(start + Vec2.Up * 0.6f).Hidden();
        return new Node("Rescue").With(story.Natalia, story.FeatherEffect);
    }

    private static Node Figure(Rig rig, string animation, int order)
    {
        var figure = rig.Skeleton(order);
        figure.Play(animation, loop: true);
        return new Node(animation, figure);
    }
}
