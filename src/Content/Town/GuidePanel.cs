/*
 * Builds the guide's controller together with three layers, all hidden at first: a shade, the talk
 * panel with its portraits, and a highlight with a hole cut around one place. The controller gets
 * references to these parts and is attached to the overlay that holds them, which itself stays
 * unhidden. A press on the talk panel or inside the hole moves the talk on. GuidePointer then
 * places the arrow around the hole.
 */
using static Tessivar.Game.Controller_StoryTalkSide;

namespace Tessivar.Content;

/// <summary>The town guide's talk panel with its two portraits, and the highlight that frames a part of a page.</summary>
public static class GuidePanel
{
    private const float PortraitX = 470;
    private const float PortraitY = -160;
    /// <summary>
    /// The left portrait slides from x -820 to -470 and the right one from 820 to 470, both at the
    /// same height.
    /// </summary>
    private const float SlideFrom = 820;
    private const float PointerSize = 44;

    public static Controller_StoryTalkSide Build()
    {
        var guide = new Controller_StoryTalkSide
        {
            Parents_BG = Cover(Theme.Shade.WithAlpha(0.35f)).Hidden().Node,
            Left_Side = Portrait(-1),
            Right_Side = Portrait(1),
            Text = Paragraph(Theme.Written with { Size = 24 }).Left().Top().Height(Fill),
        };
        // Makes a new touch area at each call, because the talk panel and the hole each need their
        // own.
        Button GoOn() => TouchArea(() => guide.Start_Talk(NextStep)).Named("Go on").OnKey(Key.X, Key.Enter);

        var more = Picture("talk_next").Anchored(Anchors.BottomRight, -20, 14).Carrying(new Pulse(0.8f, faintest: 1, bob: 3));
        var name = Text(Theme.Outlined with { Color = Theme.Gold, Size = 21 });
        var speech = Paper(guide.Text).Size(680, 160).Padded(28, 24).Anchored(Anchors.Bottom, 0, 18)
            .Holding(Group(name).Backed("talk_name").Size(150, 38).Anchored(Anchors.TopLeft, 22, 22), more);
        // The name follows the left portrait: the Questmaster sprite gives Khan, and any other
        // sprite, or none, gives Luna.
        guide.Parents = Overlay(guide.Left_Side, guide.Right_Side, speech, GoOn()).Named("Talk").Hidden().With(new EveryFrame(() =>
        {
            more.Node.Active = !guide.check_Typing;
            name.Write(NpcIds.Names[guide.Left_Side.Sprite?.Name == Questmaster ? NpcIds.Khan : NpcIds.Luna]);
        }));

        // Nothing but the framed place answers, not even the widget that shows through it.
        var frame = Picture("ui_outline", 100, 100).Tinted(Theme.Gold).Carrying(new Pulse(seconds: 1, faintest: 0.55f));
        frame.Inset = -6;
        var arrow = Icon("ui_pointer", PointerSize).Carrying(new Pulse(0.8f, faintest: 1, bob: 5));
        // GuidePointer moves the outer node and turns this one, while the arrow inside bobs, so
        // none of the three overwrites another's transform.
        var turner = Group(arrow).Named("Turner");
        var pointer = Group(turner).Named("Pointer").Size(PointerSize, PointerSize).Floating();
        var hole = Group(frame, pointer, GoOn()).Size(100, 100);
        (guide.Check_Box_Mask, guide.Check_Box_Round) = (hole.Get<Box>(), frame.Box);
        // Unseen, but its box gives GuidePointer the bounds that the arrow may not leave.
        var screen = Cover(Color.Clear);
        guide.Check_Box = Overlay(screen, Spotlight(hole)).Named("Highlight").Hidden();
        pointer.Add(new GuidePointer { Hole = hole.Get<Box>(), Screen = screen.Box, Turner = turner });
        return Overlay(guide.Parents_BG, guide.Parents, guide.Check_Box).Named("Town guide").Add(guide);
    }

    /// <param name="side">-1 on the left and 1 on the right, where the picture is mirrored to face inwards.</param>
    private static Image Portrait(int side) => Picture(NoPortrait).Floating()
        .Carrying(new PositionTween { From = new(side * SlideFrom, PortraitY), To = new(side * PortraitX, PortraitY) })
        .Do(node => node.LocalScale = new(-side, 1, 1));
}
