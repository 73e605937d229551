namespace Tessivar.Content;

/// <summary>The hidden talk box that stands over a speaker's head and grows with its line.</summary>
public sealed class SpeechBox : IHasNode
{
    private const int SortingOrder = 95;
    private const float Width = 440;
    private const float TailHeight = 22;

    public SpeechBox()
    {
        Sprite[] faces = [UiSprite("talk_box_left"), UiSprite("talk_box_right")];
        var box = Column(0, Text = Paragraph(Theme.Written).Left(), Spacer(TailHeight - 10)).Named("Talk box")
            .Size(Width, Length.Fit.AtLeast(Talkbox_Name.LowestBox)).Padded(28, 28).Aligned(Anchors.Center)
            .Backed(faces[0]).Anchored(Anchors.Bottom).Hidden();

        var name = Widgets.Text(Theme.Outlined with { Color = Theme.Gold }).Width(Fit);
        var tag = Row(name).Backed("talk_name").Size(Fit, 34).Padded(18, 0).Floating()
            .Carrying(new Talkbox_Name { TalkboxTransform = box.Get<Box>() });
        var arrow = Group(Picture("talk_next").Carrying(new Pulse(seconds: 0.8f, faintest: 1, bob: 3)))
            .Anchored(Anchors.BottomRight, -18, TailHeight + 10).Hidden();
        box.Holding(Boxed("Tag base", 0, 0).Anchored(Anchors.BottomLeft, 90, Talkbox_Name.BaseHeight).Holding(tag), arrow);

        var canvas = WorldCanvas(SortingOrder, box);
        Node = canvas.Node;
        Placer = box.Add(new Trace_Talkbox
        {
            MyCanvas = canvas,
            Name = name,
            SkipButton = arrow,
            TalkImage = box.Get<Image>(),
            DirectionSprite = faces,
        });
    }

    /// <summary>The canvas, which stands in the world.</summary>
    public Node Node { get; }

    /// <summary>Sits on the box itself: showing its node shows the box.</summary>
    public Trace_Talkbox Placer { get; }

    public Label Text { get; }

    /// <summary>A hidden area that covers the screen and answers a touch, Enter and the action key.</summary>
    public static Button Touch(Action touched) => TouchArea(touched).OnKey(Key.Enter, Key.X).Hidden();
}
