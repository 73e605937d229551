namespace Tessivar.Game;

/// <summary>Keeps the talk box on its node over the speaker, in the picture of whichever camera films him.</summary>
public sealed class Trace_Talkbox : Component
{
    // Small talk lifts the world's picture over the play screen, which hides the controls.
    private const int SmallTalkDepth = 3;

    // Units kept between the box and the picture's side, for a speaker who stands near it.
    private const float EdgeMargin = 0.15f;

    public Canvas MyCanvas { get; set; } = null!;
    public Camera? MainCamera { get => field.OrNull(); set; }
    public Camera? UICamera { get => field.OrNull(); set; }
    public Camera? StoryCamera { get => field.OrNull(); set; }

    /// <summary>The speaker's actor slot.</summary>
    public int TalkIdx { get; set; }

    /// <summary>The text id of the speaker's name.</summary>
    public int NpcName { get; set; }
    public Label Name { get; set; } = null!;

    /// <summary>The arrow that says that the line is complete.</summary>
    public Node SkipButton { get; set; } = null!;
    public Image TalkImage { get; set; } = null!;

    /// <summary>The box pointing left, then right.</summary>
    public Sprite[] DirectionSprite { get; set; } = [];

    /// <summary>The anchors of a scene's actors, by slot.</summary>
    public Node[] TargetPos { get; set; } = [];

    /// <summary>The anchors of the town's characters, by slot.</summary>
    public Node[] TalkPos { get; set; } = [];

    public void TalkTrace_All()
    {
        var game = GameData.Instance;
        if (game.EarthQuake && UICamera is { } screen && MainCamera is { } world)
        {
            var apart = screen.Position - world.Position;
            Place(screen, GameLayers.Ui, TargetPos, new(MathF.Round(apart.X), MathF.Round(apart.Y)));
        }
        else if (game.Storying)
        {
            Place(StoryCamera, GameLayers.Story, TargetPos);
        }
        else if (game.Talk)
        {
            MainCamera?.Depth = SmallTalkDepth;
            Place(MainCamera, GameLayers.Default, TalkPos);
        }
        else
        {
            Place(MainCamera, GameLayers.Default, TargetPos);
        }
        Name.Text = Txt_Data.Instance.DisPlayTalk(NpcName);
    }

    public void AnimationStop() => SkipButton.Active = false;

    public void AnimaitionPlay() => SkipButton.Active = true;

    protected override void OnSwitchOn() => TalkTrace_All();

    protected override void OnFrame() => TalkTrace_All();

    protected override void OnSwitchOff() => AnimationStop();

    private void Place(Camera? camera, int layer, Node[] anchors, Vec2 offset = default)
    {
        MyCanvas.Camera = camera;
        MyCanvas.Node.Layer = layer;

        // The box is shown before its speaker is named, when the slot may still be that of another cast.
        if (TalkIdx < anchors.Length)
            Position = anchors[TalkIdx].Position + offset;
        if (camera is not null && Node.Find<Box>() is { } box)
            Position += new Vec3(Inside(box.WorldRect, camera.View), 0, 0);
    }

    // How far the box must move sideways to stand wholly in the picture.
    private static float Inside(Rect box, Rect view)
    {
        float left = view.Left + EdgeMargin - box.Left;
        float right = view.Right - EdgeMargin - box.Right;
        return box.Width > view.Width - 2 * EdgeMargin ? 0 : Math.Max(0, left) + Math.Min(0, right);
    }
}
