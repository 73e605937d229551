/*
 * Sets out the prologue's actors, scenery, camera and screen, and wires them to Story_Prologue.
 * The camera starts at x 6.8 with its stop at 3.4, and the hero starts at -3.6 with his stop at 2,
 * short of Jade at 4.3, so the two move towards each other. ScriptedTalk.Equip is given the story,
 * the camera and the speakers before the canvas is put together with the story's button and fades.
 */
namespace Tessivar.Content;

/// <summary>The prologue: the town's square at nightfall, where Marsen comes upon Jade and Khan.</summary>
public static class PrologueScene
{
    /// <summary>
    /// Half the height of the view, so 6 units are seen from top to bottom.
    /// </summary>
    private const float Shot = 3;
    private const float CameraY = -0.3f;

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { HalfHeight = Shot, CullingMask = LayerMask.Of(Layers.Default) };
        var pan = new Camera_Prologue { Speed = 0.5f, StopPos = new Node("Camera stop").At(3.4f, CameraY) };
        var hero = Walker().At(-3.6f, TownMap.Floor);
        Node[] speakers = [hero, Bystander(NpcIds.Jade, 4.3f, facing: 1), Bystander(NpcIds.Khan, 5.9f, facing: -1)];
        // Paired by position with the speakers above. Zip stops at the shorter list, so a new
        // speaker needs a height here too or is left out of the talk.
        float[] heights = [Actor.HeroHeight, Townsfolk.Height(NpcIds.Jade), Townsfolk.Height(NpcIds.Khan)];

        var story = new Story_Prologue { Player = hero.Add(new Player_Prologue { StopPos = new Node("Stop").At(2, TownMap.Floor) }) };
        var talk = ScriptedTalk.Equip(story, camera, story.TalkTouch, [.. speakers.Zip(heights)]);
        var screen = UiCamera();
        return
        [
            new Node("Camera", camera, pan).At(6.8f, CameraY),
            pan.StopPos,
            TownScenery.Outside(),
            StorySets.Build(Backdrop.Night, camera),
            .. speakers,
            story.Player.StopPos,
            talk,
            screen.Node,
            ScreenCanvas(screen,
                StoryStage.Letterbox(), Caption(), story.TalkButton.Holding(StoryStage.NextHint()), StoryStage.SkipButton(story.Skip),
                story.StartFade = ScriptedTalk.Fade(new FadeOut { Speed = 0.01f }),
                story.EndFade = ScriptedTalk.Fade(new FadeIn { Speed = 0.012f })).Node,
            new Node("Story_Prologue", story),
        ];
    }

    private static Node Walker() => new("Marsen", Marsen.Figure()
        .Animate("idle_prologue", Biped.Idle(Biped.Armed))
        .Animate("walk_prologue", Biped.Walk(Biped.Armed, seconds: 1))
        .Animate("run_prologue", Biped.Run(Biped.Armed))
        .Skeleton(sortingOrder: 1), new WornPickaxe());

    /// <summary>
    /// A facing of -1 mirrors the figure through its x scale, which is how Jade and Khan are turned
    /// opposite ways.
    /// </summary>
    private static Node Bystander(string id, float x, float facing) =>
        new Node(id, Townsfolk.Figure(id).Skeleton()) { LocalScale = new(facing, 1, 1) }.At(x, TownMap.Floor);

    private static Label Caption()
    {
        var words = Paragraph(Texts.PrologueCaption, Theme.Heading with { Size = 30 }).Width(900).At(0, 170);
        // Keeps the words unseen until the clip first writes to them, 1.2 seconds in.
        words.Alpha = 0;
        // Each step has a start and a length in seconds: the words fade in from 1.2 to 2.4, stand
        // for 5.1 seconds and fade out from 7.5 to 8.7.
        var fade = new Clip("Caption").Animate(1.2f, 1.2f, share => words.Alpha = share)
            .Animate(7.5f, 1.2f, share => words.Alpha = 1 - share);
        return words.Carrying(new ClipPlayer { Clips = [fade], AutoPlay = fade.Name });
    }
}
