using Pointer = Tessivar.Game.Story_Tutorial.Pointer;

namespace Tessivar.Content;

/// <summary>The tutorial's explanations: a cover with a hole over whatever is meant, and the words about it.</summary>
public static class TutorialOverlay
{
    private const float Margin = 14;

    /// <summary>The room round a button with a name above it: the name's height and a little.</summary>
    private const float NamedMargin = NameHeight + 10;

    private const float NameHeight = 22;

    /// <summary>How far a frame keeps from the screen's edge, in pixels: its gold line is drawn just outside the hole.</summary>
    private const float ScreenEdge = 8;

    /// <summary>Hands the script the HUD's parts, which it shows one by one.</summary>
    public static void Bind(Story_Tutorial story, Hud hud)
    {
        Node Control(ButtonType type) => hud.Buttons.ButtonTransform[(int)type].Node;
        Node Bar(Gauge_Type type) => hud.Node.AllBelow<Player_Gauge>(includeInactive: true).Single(gauge => gauge.GaugeType == type).Node;

        (story.HpGauge, story.SpGauge, story.ApGauge) = (Bar(Gauge_Type.Hp), Bar(Gauge_Type.Sp), Bar(Gauge_Type.Ap));
        (story.Joystick, story.AttackBtn) = (Control(ButtonType.MoveButton), Control(ButtonType.AttackButton));
        (story.JumpBtn, story.RollBtn) = (Control(ButtonType.JumpButton), Control(ButtonType.RollButton));
        (story.Text_Attack, story.Text_Jump, story.Text_Roll) =
            (Name(story.AttackBtn, Texts.AttackLabel), Name(story.JumpBtn, Texts.JumpLabel), Name(story.RollBtn, Texts.RollLabel));
        var artifacts = hud.Node.AllBelow<Button_Artifact>(includeInactive: true).OrderBy(button => button.Num)
            .Select(button => button.MyButton.Then(story.Tutorial_ArtifactClick).Node).ToList();
        (story.ArtifactBtn1, story.ArtifactBtn2, story.UITransform) = (artifacts[0], artifacts[1], hud.Node);
        hud.Node.AllBelow<Button_Change>(includeInactive: true).Single().Hidden();
        hud.Add(story.Go_Arrow);
    }

    public static Node GoArrow()
    {
        var arrow = Group(TownButtons.GuideArrow());
        arrow.LocalAngles = new(0, 0, 90);
        return Row(Text(Texts.WalkOn, Theme.Heading).Width(Fit), arrow).Width(Fit).Anchored(Anchors.Right, -40, 90).Hidden();
    }

    /// <returns>The layers to lay over the HUD and the offers, from the bottom up.</returns>
    public static Node[] Build(Story_Tutorial story, Hud hud)
    {
        var runes = hud.Node.AllBelow<InterFace_Buff>(includeInactive: true).Single();
        story.ExplanArray = [.. Enum.GetValues<Pointer>().Select(pointer => Overlay(Spot(HoleFor(pointer, story, runes))).Hidden())];
        story.ExplanText = Paragraph(Theme.Heading with { Size = 28, Outline = 3.5f }).Width(1000).Hidden();
        story.ExplanArrow = Text(Texts.TouchAnywhere, Theme.Quiet).Width(800).At(0, -30).Carrying(new Pulse()).Node;
        story.ExplanButton = SpeechBox.Touch(story.ExplanTouch)
            .Holding(story.ExplanArrow, StoryStage.NextHint().Anchored(Anchors.Bottom, 0, 18)).Node;
        return
        [
            story.DefenceScreen = Cover(Color.Clear).Hidden().Node,
            story.ExplanScreen = Overlay(story.ExplanArray).Solid().Hidden(),
            story.TutorialTransform = Overlay(),
            story.ExplanText.Node,
            story.ExplanButton,
        ];
    }

    // A button's name stands just above its own ring, no wider than the ring, inside the margin of the hole round it: across
    // the ring it would run over the rim.
    private static Label Name(Node button, int textId)
    {
        var ring = button.Get<Box>().Size;
        var name = Text(textId, Theme.Outlined with { Size = 17 }).Size(ring.X, NameHeight).Floating()
            .At(0, (ring.Y + NameHeight) / 2);
        button.Holding(name);
        return name;
    }

    private static IHasNode[] Spot(Node hole) => [Spotlight(hole), hole.Holding(Highlight())];

    private static Node HoleFor(Pointer pointer, Story_Tutorial story, InterFace_Buff runes) => pointer switch
    {
        Pointer.Joystick => Around(story.Joystick, margin: 26),
        Pointer.Buttons => Around([story.RollBtn, story.JumpBtn, story.AttackBtn], NamedMargin),
        Pointer.Health => Around(story.HpGauge, margin: 4),
        Pointer.Stamina => Around(story.SpGauge, margin: 4),
        Pointer.Ap => Around(story.ApGauge, margin: 4),
        Pointer.Attack => Around(story.AttackBtn, NamedMargin),
        Pointer.Roll => Around(story.RollBtn, NamedMargin),
        Pointer.Artifacts => Around([story.ArtifactBtn1, story.ArtifactBtn2], Margin),
        Pointer.FirstArtifact => Around(story.ArtifactBtn1, Margin),
        Pointer.SecondArtifact => Around(story.ArtifactBtn2, Margin),
        Pointer.Slimes => Over(story.Slime[^1], story, new(380, 130)),
        Pointer.Runes => Around(() => Shown(runes.BuffAndDeBuff.Select(icon => icon.Node)), Margin),
        _ => story.DoorMask = Boxed("Door mask", 170, 250),
    };

    private static Node Around(Node widget, float margin) => Around([widget], margin);

    private static Node Around(Node[] widgets, float margin) => Around(() => widgets, margin);

    // Follows the widgets, which the player may have moved in an earlier game. The frame stays whole on the screen, also
    // round a widget at its edge.
    private static Node Around(Func<IEnumerable<Node>> widgets, float margin)
    {
        // What it frames is a control to be pressed or a gauge to be read, which stands whole inside the light.
        var hole = Boxed("Hole", 0, 0).Carrying(new Lit());
        return hole.Carrying(new EveryFrame(() =>
        {
            if (widgets().Select(widget => widget.Get<Box>().WorldRect).Aggregate((Rect?)null, (all, next) => all?.Union(next) ?? next)
                is not { } framed)
                return;

            var area = framed.Grown(margin * Screen.UnitsPerPixel);
            if (hole.FindAbove<Canvas>()?.Node.Get<Box>() is { } screen)
                area = area.Intersection(screen.WorldRect.Grown(-ScreenEdge * Screen.UnitsPerPixel));
            hole.Get<Box>().Size = area.Size * Screen.PixelsPerUnit;
            hole.Position = area.Center;
        }));
    }

    /// <summary>The icons of the row that stand shown: the runes taken so far.</summary>
    private static IEnumerable<Node> Shown(IEnumerable<Node> icons) => icons.Where(icon => icon.IsShown);

    private static Node Over(Node figure, Story_Tutorial story, Vec2 size)
    {
        var hole = Boxed("Hole", size.X, size.Y);
        var lift = Vec2.Up * (size.Y / 2 - Margin) * Screen.UnitsPerPixel;
        return hole.Carrying(new EveryFrame(() => hole.Position = story.WorldPos_To_UIPos(figure.Position + lift)));
    }
}
