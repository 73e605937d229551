/*
 * Builds the whole story at once and ties it together. The constructor makes the actors, then the
 * director with its sets, and only then the scenes, whose writing already uses both. Each scene's
 * clip goes to one ClipPlayer on the node that also holds the director. Two cameras share the
 * work: one films the stage, and one of greater depth shows the bars, buttons and fades. Build
 * makes a stage only while there is no current StoryProduction, and otherwise returns an empty
 * node.
 */
namespace Tessivar.Content;

/// <summary>The story's director with all that it films: sets, actors, camera and the screen over them.</summary>
public sealed class StoryStage
{
    private const int CameraDepth = 5;
    private const int ScreenDepth = 6;
    private const float BarHeight = 64;
    private const float CurtainStep = 0.04f;

    private StoryStage()
    {
        var box = new SpeechBox();
        var camera = new Camera { Depth = CameraDepth, CullingMask = LayerMask.Of(GameLayers.Story), ClearColor = Color.Black };
        new Node("Story camera", camera).Hidden();
        // Found later by (int)role, as the backgrounds are by (int)backdrop, so the values of both
        // enums must run from 0 without gaps.
        Actors = [.. Enum.GetValues<Role>().Select(role => new Actor(role))];
        Director = new StoryProduction
        {
            StoryCamera = camera,
            Character = [.. Actors.Select(actor => actor.Figure)],
            BackGround = [.. Enum.GetValues<Backdrop>().Select(backdrop => StorySets.Build(backdrop, camera).Hidden())],
            EmotionAnimation = Emotions.Bubble(),
            Trace_Talkbox = box.Placer,
            TalkText = box.Text,
            Talk_Town = SmallTalk.Build(box).Node,
        };
        box.Placer.StoryCamera = camera;
        // The talk box and the emotion bubble share this one list, in the order of the roles.
        box.Placer.TargetPos = Director.EmotionAnimation.Node.Get<CharacterEmotion>().TargetPos =
            [.. Actors.Select(actor => actor.OverHead)];

        var filmed = new Node("Stage").With(
            [camera.Node, .. Director.BackGround, .. Actors.SelectMany(actor => actor.Nodes), Director.EmotionAnimation.Node]);
        // The story camera sees this layer alone, so this must come after all that is filmed has
        // been attached; a node added later has to be given the layer itself.
        PutOnStoryLayer(filmed);
        // Comes after Actors and Director are set: writing a scene reads animation lengths from
        // the figures and takes methods of the director.
        Scenes = [.. MineStory.Scenes(this), .. NestStory.Scenes(this), .. SwampStory.Scenes(this), .. AbyssStory.Scenes(this)];
        new Node("Story", new ClipPlayer { Clips = [.. Scenes.Select(scene => scene.End())] }, Director)
            .With(filmed, box.Node, Director.Talk_Town, Screen());
    }

    public StoryProduction Director { get; }

    /// <summary>By <see cref="Role"/>.</summary>
    public IReadOnlyList<Actor> Actors { get; }

    public IReadOnlyList<Screenplay> Scenes { get; }

    public static StoryStage Create() => new();

    /// <summary>The stage outlives the first town that holds it, so later ones are spared the building.</summary>
    public static Node Build() => Singleton<StoryProduction>.Current is null ? Create().Director.Node : new Node("Story");

    /// <summary>
    /// Only starts a script. It is played because a chapter returns it in its array, from which the
    /// constructor fills Scenes and the clips.
    /// </summary>
    public Screenplay Scene(string name, Spot spot) => new(this, name, spot);

    /// <summary>The button at the top right of every scene that can be skipped.</summary>
    public static Button SkipButton(Action skip) =>
        SecondaryButton(Texts.SkipStory, skip).Named("Skip").OnKey(Key.Escape).Size(170, 46).Anchored(Anchors.TopRight, -20, -9);

    /// <summary>Black bars along the top and the bottom, which keep touches from the game.</summary>
    public static Node Letterbox() => Overlay(Cover(Color.Clear), Bar(Anchors.Top), Bar(Anchors.Bottom)).Named("Letterbox");

    /// <summary>Says how to read on.</summary>
    public static Node NextHint() =>
        Row(8, KeyCap(Key.Enter), Text(Texts.NextLine, Theme.Quiet).Width(Fit)).Width(Fit).Anchored(Anchors.BottomRight, -24, 18);

    private static Node Bar(Vec2 edge) => Boxed("Bar", Fill, BarHeight).Holding(Veil(Color.Black)).Anchored(edge);

    private static void PutOnStoryLayer(Node node)
    {
        node.Layer = GameLayers.Story;
        foreach (var child in node.Children)
            PutOnStoryLayer(child);
    }

    private Node Screen()
    {
        var director = Director;
        // Sees only its own layer, and its depth of 6 puts it over the story camera's 5.
        var camera = new Node("Story screen") { Layer = GameLayers.StoryScreen }
            .Add(new Camera { Depth = ScreenDepth, CullingMask = LayerMask.Of(GameLayers.StoryScreen) });
        director.EventbarText = Paragraph(Theme.Heading with { Size = 24 });
        director.Eventbar = Column(director.EventbarText).Named("Event bar").Backed("ui_band").Size(1240, 120).Padded(190, 10)
            .Aligned(Anchors.Center).Anchored(Anchors.Top, 0, -110).Hidden();
        director.TalkButton = NextHint().Hidden();
        director.TalkScreen = SpeechBox.Touch(director.TalkTouch_Story).Node;
        director.StartFade = Veil(Color.Black).Named("Start fade").Hidden().Node.Add(new FadeOut_Story());
        director.EndFade = Veil(Color.Black).Named("End fade").Hidden().Node.Add(new FadeIn_Story());
        director.Curtain = Veil(Color.Black).Named("Curtain").Carrying(new FadeOut { Speed = CurtainStep }).Hidden().Node;
        // Holds far more than the button: showing or hiding it does the same to the bars, the
        // event bar, the hint and the touch area. The fades and the curtain stand beside it, so
        // they can be seen while it is hidden.
        director.SkipButton =
            Overlay(Letterbox(), director.Eventbar, director.TalkButton, director.TalkScreen, SkipButton(director.StorySkip)).Hidden();
        return new Node("Screen")
            .Holding(camera, ScreenCanvas(camera, director.SkipButton, director.StartFade, director.EndFade, director.Curtain));
    }
}
