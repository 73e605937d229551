namespace Tessivar.Content;

public sealed partial class Hud
{
    private const float StickSize = 104;
    private const float MainSize = 110;
    private const float ButtonSize = 74;

    /// <summary>The gold ring that marks an artifact's button while the player picks a slot; it stands out beyond the button's own.</summary>
    private const float MarkerSize = ButtonSize + 14;

    /// <summary>From the marking ring's top to the middle of the artifact's cost: half its line and a margin, so that no ring touches it.</summary>
    private const float CostAboveMarker = 15;

    // The same places as the defaults in the Basic table, from the screen's centre: under the floor but for the rims of the stick and
    // the attack button. What passes under one as the camera climbs, or where the player has moved it, it fades for.
    private static readonly Vec2[] Places =
        [new(-540, -288), new(556, -286), new(452, -300), new(366, -300), new(188, -300), new(274, -300), new(102, -300)];

    private static Button Disc(IHasNode content, float size, Key key) => RoundButton(content, size).OnKey(key).Silent();

    private static Image Dial(Color color)
    {
        var dial = Picture("ui_disc", ButtonSize - 8, ButtonSize - 8).Tinted(color);
        (dial.FillDirection, dial.FillAmount) = (FillDirection.Clockwise, 0);
        return dial;
    }

    private static Node Lock() => Icon("ui_lock", 34).Floating().Hidden().Node;

    private static Button MainButton()
    {
        var glow = Picture("hud_ring", MainSize, MainSize).Tinted(Theme.Gold).Hidden();
        var icon = Icon("hud_attack", 76);
        var main = new Button_Main
        {
            MyImage = icon,
            Main_Fade = glow.Node,
            ButtonImage = [UiSprite("hud_attack"), UiSprite("hud_enter"), UiSprite("hud_pray"), UiSprite("hud_talk")],
        };
        return Disc(Group(glow, icon), MainSize, Key.X).Carrying(main).OnHold(main.MainButton, main.AttackStop).OnHold(main.ExtraButton);
    }

    private static Button ArtifactButton(int slot)
    {
        var icon = Icon(54);
        var cooldown = Dial(Theme.Ink.WithAlpha(0.5f));
        var cost = Text(Theme.Outlined with { Size = 17, Color = Theme.Blue }).Width(ButtonSize).At(0, MarkerSize / 2 + CostAboveMarker);
        var locked = Lock();
        var marker = Picture("hud_ring", MarkerSize, MarkerSize).Tinted(Theme.Gold).Floating().Hidden();
        var artifact = new Button_Artifact
        {
            Num = slot,
            ArtifactImage = icon,
            CooltimeImage = cooldown,
            ReduceAp = cost,
            LockIcon = locked,
            SelectIcon = marker.Node,
        };
        return Disc(Group(icon, cooldown, marker, cost, locked), ButtonSize, slot == 0 ? Key.D : Key.F).Undimmed()
            .Carrying(artifact).Then(artifact.Click).OnHold(artifact.PointerDown, artifact.PointerUp);
    }

    private Node[] Controls(Player hero)
    {
        // The stick's box decides how near the edge it may be put, so it is smaller than its picture.
        var stick = Buttons.Joystick = Thumbstick().Size(StickSize, StickSize);
        stick.Node.Get<Image>().Inset = -14;
        hero.RollButton = Icon("hud_roll", 44);
        Button[] buttons =
        [
            MainButton(),
            Disc(Icon("hud_jump", 44), ButtonSize, Key.C).OnHold(Buttons.Button_Jump),
            Disc(hero.RollButton, ButtonSize, Key.Z).OnHold(Buttons.Button_Roll),
            ArtifactButton(0),
            ArtifactButton(1),
            ChangeButton(),
        ];
        Node[] controls = [stick.Node, .. buttons.Select(button => button.Node)];
        for (int i = 0; i < controls.Length; i++)
            MakeMovable(controls[i].At(Places[i]), (ButtonType)i);

        Buttons.ButtonTransform = [.. controls.Select(control => control.Get<Box>())];

        // The rules expect the locks of the stick, the jump, the attack and the roll, in this order.
        ButtonType[] lockable = [ButtonType.MoveButton, ButtonType.JumpButton, ButtonType.AttackButton, ButtonType.RollButton];
        Buttons.Locked_Button = [.. lockable.Select(type => controls[(int)type].Add(Lock()))];
        return controls;
    }

    private Button ChangeButton()
    {
        var face = Icon(58);
        var swap = Icon("ui_refresh", 22).At(-25, 24);
        var time = Picture("hud_ring", ButtonSize, ButtonSize).Tinted(Theme.Blue);
        var count = Text(Theme.Outlined).Width(30).At(27, 25);
        var leaving = LeavingCount(40);
        time.FillDirection = FillDirection.Clockwise;
        var button = Disc(Group(face, time, swap, count, leaving), ButtonSize, Key.A).OnHold(Buttons.Button_Change);
        return button.Carrying(new LeaveCountdown(leaving)).Carrying(new Button_Change
        {
            MyButton = button,
            ChangeCount = count,
            WaitingPlayer = face,
            IconImage = [face, swap],
            Gauge = [time],
        });
    }
}
