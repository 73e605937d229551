namespace Tessivar.Content;

/// <summary>What lies over every scene the hero plays in: his gauges, the touch controls and the editor of their layout.</summary>
public sealed partial class Hud : IHasNode
{
    private readonly Node layer = Overlay().Named("Interface");

    public Hud(Player hero)
    {
        Buttons = new() { IsCustom = true, Interface = [layer] };
        var controls = Controls(hero);
        Node = Overlay([layer.Holding(Gauges(), BuffBar.Build()), EditorBackdrop(), .. controls, SizeControl()]).Named("Hud").With(Buttons);
    }

    /// <summary>Goes on a screen canvas, under the pages.</summary>
    public Node Node { get; }

    public ButtonManager Buttons { get; }

    /// <summary>Adds widgets to the play screen. They are hidden while the layout is edited.</summary>
    public Hud Add(params IEnumerable<IHasNode> widgets)
    {
        layer.Holding(widgets);
        return this;
    }

    private static Node Gauges()
    {
        var face = Icon(74);
        var leaving = LeavingCount(48);
        var portrait = Picture("hud_portrait").Holding(face.Carrying(new Portrait(face)), leaving).Carrying(new LeaveCountdown(leaving));
        return Boxed("Gauges", 380, 100).Anchored(Anchors.TopLeft, 14, -12).Carrying(new GivesWay()).Holding(
            Bar(Gauge_Type.Hp, Color.Hex(0xf0525f), width: 280, height: 28, top: 4, fontSize: 19),
            Bar(Gauge_Type.Sp, Color.Hex(0xf7c548), width: 230, height: 25, top: 35, fontSize: 15),
            Bar(Gauge_Type.Ap, Color.Hex(0x4aa8ff), width: 200, height: 25, top: 63, fontSize: 15),
            portrait.Anchored(Anchors.TopLeft));
    }

    private static Image Bar(Gauge_Type type, Color color, float width, float height, float top, float fontSize)
    {
        var numbers = Text(Theme.Outlined with { Size = fontSize });
        var bar = Gauge(color, numbers).Size(width, height).Anchored(Anchors.TopLeft, 82, -top);
        return bar.Carrying(new Player_Gauge { GaugeType = type, Gauge = bar, GaugeText = numbers });
    }

    /// <summary>The seconds before a called-in hero leaves, over his face.</summary>
    private static Label LeavingCount(float size) => Text(Theme.Outlined with { Size = size, Color = Theme.Gold, Outline = 4 }).Hidden();

    /// <summary>Shows the face of whichever hero is being played.</summary>
    private sealed class Portrait(Image face) : Component
    {
        private string? shown;

        protected override void OnLateFrame()
        {
            if (shown != GameData.Instance.CurrentPlayer)
                face.Sprite = Art.Find("ui", Button_Change.FacePrefix + (shown = GameData.Instance.CurrentPlayer));
        }
    }
}
