namespace Tessivar.Game;

/// <summary>Turns the on-screen stick and buttons into the hero's input, and lets the player rearrange them.</summary>
public sealed partial class ButtonManager : Component
{
    // Rooting locks the stick, the jump and the roll.
    private static readonly int[] RootedLocks = [0, 1, 3];

    /// <summary>Whether this scene's buttons take the saved layout.</summary>
    public bool IsCustom { get; set; }

    public Joystick Joystick { get; set; } = null!;

    /// <summary>The seven controls, in the order of <see cref="ButtonType"/>.</summary>
    public Box[] ButtonTransform { get; set; } = [];

    public Node[] Locked_Button { get; set; } = [];

    /// <summary>The layout editor is open, and all game input is ignored.</summary>
    public bool button_Scale_Mode { get; private set; }

    public Player? Player => GameManager.Instance.Player;

    private static GameData Game => GameData.Instance;
    private static InputState Input => World.Current.Input;
    private static bool IsRooted => PlayerData.Instance.crowdControl.Rooted;
    private bool AcceptsInput => !button_Scale_Mode && Player.ControlsAreOn;

    public void Button_Attack()
    {
        if (AcceptsInput)
            Player?.InputAttack();
    }

    public void Button_Jump()
    {
        if (AcceptsInput && !IsRooted)
            Player?.InputJump();
    }

    public void Button_Roll()
    {
        if (AcceptsInput && !IsRooted)
            Player?.InputRoll();
    }

    public void Button_Change()
    {
        if (!AcceptsInput || PlayerData.Instance.state.Die)
            return;

        if (Game.CurrentPlayer == HeroIds.Marsen)
            Player?.PlayerChange(Game.WaitingPlayer, reset: false);
        else
            Player?.Change_Cancel();
    }

    public void Button_TelePort()
    {
        if (!button_Scale_Mode && PlayerData.Instance.state.Start)
            Player?.TelePort_Vertical();
    }

    protected override void OnCreate()
    {
        GameManager.Instance.ButtonManager = this;
        if (!IsCustom)
            return;

        Initialize_ButtonCustom();
        Button_Apply(ButtonTransform);
    }

    protected override void OnFirstFrame()
    {
        if (Game.InTown)
            FrameZones();
        if (HasDeveloperKeyboard)
            TakeKeysFromButtons();
    }

    protected override void OnFrame()
    {
        if (!button_Scale_Mode)
            ButtonInput();
        ButtonState();
    }

    private void ButtonInput()
    {
        if (AcceptsInput && !IsRooted)
            ReadStick();
        if (HasDeveloperKeyboard && Player is { } hero)
            ReadDeveloperKeys(hero);
        if (IsRooted)
            Game.InputLeft = Game.InputRight = false;
    }

    private void ReadStick()
    {
        // A touch on the stick's side of the screen ends a held attack.
        if (Input is { PointerPressed: true, Pointer.X: < 0 })
            Game.InputAttack = Game.Button_Pressed = false;

        float deflection = Joystick.Stick.AnchoredPosition.X;
        (Game.InputLeft, Game.InputRight) = (deflection < 0, deflection > 0);
    }

    private void ButtonState()
    {
        for (int i = 0; i < Locked_Button.Length; i++)
            Locked_Button[i].Active = IsRooted && RootedLocks.Contains(i);
    }
}
