namespace Tessivar.Content;

public static partial class Widgets
{
    private const float ButtonWidth = 190;
    private const float LipLift = 3;

    private static readonly TextLook ButtonText = new(22, Theme.Cream);

    /// <summary>The gold button, for the one main action of a page.</summary>
    public static Button PrimaryButton(Caption caption, params Action[] actions) => Captioned("ui_button_gold", caption, actions);

    public static Button SecondaryButton(Caption caption, params Action[] actions) => Captioned("ui_button", caption, actions);

    /// <summary>The red button, for what cannot be undone.</summary>
    public static Button DangerButton(Caption caption, params Action[] actions) => Captioned("ui_button_red", caption, actions);

    /// <summary>One of several options. The component shows the chosen one by giving its face <see cref="Theme.ChoiceFaces"/>.</summary>
    public static Button ChoiceButton(Caption caption, params Action[] actions) => SecondaryButton(caption, actions).Undimmed();

    public static Button IconButton(UiPicture icon, params Action[] actions)
    {
        var button = Pressable("ui_button", Group(Icon(icon, 32)), actions).Named(icon.Sprite?.Name ?? "Button").Size(56, 56);
        button.Look.Lift = LipLift;
        return button;
    }

    /// <summary>The face of a <see cref="RoundButton"/>.</summary>
    public const string DiscFace = "ui_round";

    /// <summary>A see-through disc, for the controls that lie over the world.</summary>
    public static Button RoundButton(IHasNode content, float size, params Action[] actions) =>
        Pressable(DiscFace, Group(content), actions).Size(size, size);

    /// <summary>A card that is a button, for an offer or a row of a list.</summary>
    public static Button CardButton(IHasNode content, params Action[] actions) =>
        Pressable("ui_card", Group(content).Padded(14), actions).Width(Fill);

    /// <summary>An unseen, silent button over the whole of its parent.</summary>
    public static Button TouchArea(params Action[] actions) => Overlay().Named("Touch area").Add(new Button { Actions = [.. actions] });

    /// <summary>Any face with any content, given hover, press, disabled and the click's sound.</summary>
    public static Button Pressable(UiPicture face, Node content, params Action[] actions)
    {
        var shine = Picture(face, Fill, Fill).Named("Shine").Tinted(Color.White.WithAlpha(0)).Floating();
        shine.Additive = shine.FlatWhite = true;
        var node = Boxed("Button", Fit, Fit).Holding(shine, content.Size(Fill, Fill));
        var button = node.Add(new Button { Actions = [.. actions] });
        node.Add(new ButtonLook(button, node.Add(new Image { Sprite = face.Sprite }), shine, content.Get<Box>()));
        return button;
    }

    /// <summary>The small cap that shows a key.</summary>
    public static Node KeyCap(Key key)
    {
        string name = key switch
        {
            Key.Escape => "Esc",
            Key.Left => "←",
            Key.Right => "→",
            >= Key.Digit1 and <= Key.Digit0 => key.ToString()[^1..],
            _ => key.ToString(),
        };
        return Boxed("Key", Fit.AtLeast(24), 24).Backed("ui_keycap").Padded(6, 0).Holding(Text(name, new(14, Theme.Ink)).At(0, 1.5f));
    }

    /// <summary>A gauge with a knob that the player drags.</summary>
    public static Slider SliderBar(Action<float>? changed = null)
    {
        var fill = Gauge(Theme.Gold).Height(20);
        var knob = Picture("ui_stick", 36, 36).Floating();
        var slider = Boxed("Slider", Fill, 40).Holding(fill, knob).Add(new Slider { Fill = fill, Handle = knob.Box });
        slider.Changed += changed;
        return slider;
    }

    /// <summary>A line for a code, such as a coupon's: it takes printable ASCII, which every face of the game holds.</summary>
    public static TextField TextBox(Caption hint, Action? edited = null)
    {
        var label = Text(Theme.Heading);
        var placeholder = Text(hint, Theme.Quiet);
        var caret = Veil(Theme.Gold).Size(2, 28);
        var box = Boxed("Text box", Fill, Theme.ButtonHeight).Backed("ui_well").Padded(16, 0).Holding(placeholder, label, caret)
            .Add(new TextField { Label = label, Hint = placeholder.Node, Caret = caret, Accepts = IsPrintableAscii });
        box.Edited += edited;
        return box;
    }

    private static bool IsPrintableAscii(char character) => character is >= ' ' and <= '~';

    public static Joystick Thumbstick()
    {
        var stick = Picture("ui_stick");
        return Picture("ui_stick_base").Named("Joystick").Holding(stick).Node.Add(new Joystick { Stick = stick.Box });
    }

    private static Button Captioned(string face, Caption caption, Action[] actions)
    {
        var label = Text(caption, ButtonText);
        var button = Pressable(face, Row(6, label).Padded(14, 0), actions).Size(ButtonWidth, Theme.ButtonHeight);
        button.Look.Caption = label;
        button.Look.Lift = LipLift;
        return button;
    }
}
