namespace Tessivar.Content;

public sealed partial class Hud
{
    private static Image Zone(Vec2 corner) =>
        Picture("ui_outline", 0, 0).Tinted(Theme.Lilac).Floating().Do(node => node.Get<Box>().Anchor = corner).Hidden();

    /// <summary>
    /// Lays a handle over a control, which is there only while the layout is edited and then takes the control's touches. In play the
    /// control fades while something that the player must see passes under it, wherever the layout has put it.
    /// </summary>
    private void MakeMovable(Node control, ButtonType type)
    {
        var highlight = Picture("ui_disc", Fill, Fill).Floating().Hidden();
        var scaler = new ButtonScaler { Type = type, CustomImage = highlight };
        var handle = TouchArea().OnHold(scaler.Touch_On, scaler.Touch_Off).Hidden();
        control.Layer = GameLayers.Ui;
        control.Named(type.ToString()).Holding(highlight, handle)
            .Carrying(scaler, new CircleCollider { Radius = StickSize / 2, IsTrigger = true }, new GivesWay { IsDisc = true });
        Buttons.Handles.Add(handle.Node);
    }

    private Node EditorBackdrop()
    {
        var save = PrimaryButton("", () => Buttons.Confirm_Button(true));
        var defaults = SecondaryButton("", Buttons.FirstInitialize_Custom);
        var back = SecondaryButton("", () => Buttons.Scale_Mode(false)).OnKey(Key.Escape);
        Buttons.ConfirmButtonImage = Picture("ui_rounded", Fill, Fill).Tinted(Theme.Shade).Floating().Hidden();
        Buttons.ConfirmButton = save.Holding(Buttons.ConfirmButtonImage);
        (Buttons.SaveText, Buttons.InitializeText, Buttons.BackText) = (save.Caption, defaults.Caption, back.Caption);
        (Buttons.RangeImage_Move, Buttons.RangeImage_Other) = (Zone(Anchors.BottomLeft).Box, Zone(Anchors.BottomRight).Box);

        var panel = Panel(
            Buttons.CustomModeText = Text(Theme.Title),
            Buttons.CustomExplainText = Paragraph(Theme.Quiet).Height(56),
            Row(back, defaults, save),
            Buttons.SaveCompleteText = Text(Theme.Good).Width(90).Anchored(Anchors.TopRight, -16, -20).Hidden());
        return Buttons.CustomScreen = Overlay(Cover(), Buttons.RangeImage_Move, Buttons.RangeImage_Other,
            panel.Size(680, Fit).Anchored(Anchors.Top, 0, -24)).Named("Layout editor").Hidden();
    }

    private Node SizeControl()
    {
        static Button Repeating(string icon, Action step) => IconButton(icon).Do(node => node.Add(new Repeater(node.Get<Button>(), step)));

        return Buttons.SizeButton = Row(8, Repeating("ui_minus", Buttons.Size_Down), Repeating("ui_plus", Buttons.Size_Up))
            .Named("Size").Width(Fit).Floating().Hidden();
    }

    /// <summary>Repeats a tiny step while its button is held, so that a second's press changes a size by about a half.</summary>
    private sealed class Repeater(Button button, Action step) : Component
    {
        private const int StepsPerFrame = 8;

        protected override void OnFrame()
        {
            for (int i = 0; i < StepsPerFrame && button.IsPressed; i++)
                step();
        }
    }
}
