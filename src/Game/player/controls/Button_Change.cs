namespace Tessivar.Game;

/// <summary>The button that swaps heroes, with the waiting hero's face, the changes left and the time.</summary>
public sealed class Button_Change : Component
{
    public const string FacePrefix = "icon_change_";

    private bool check_Button = true;

    public Button MyButton { get; set; } = null!;
    public Label ChangeCount { get; set; } = null!;
    public Image WaitingPlayer { get; set; } = null!;
    public Image[] IconImage { get; set; } = [];
    public Image[] Gauge { get; set; } = [];

    private static GameData Game => GameData.Instance;

    /// <summary>Lights the button, but for Marsen with no change left, for whom a press does nothing.</summary>
    public void Set_Button_On()
    {
        Show(available: true);
        Set_Button_Off();
    }

    /// <summary>Greys the button once Marsen is back and no change is left.</summary>
    public void Set_Button_Off()
    {
        if (Game.ChangeCount >= 1 || !check_Button || Game.CurrentPlayer != HeroIds.Marsen)
            return;

        Fill(0);
        Show(available: false);
    }

    /// <summary>Lights the button full for a new floor once the run has counted its changes: at its own first frame, which may
    /// come first, it may have greyed itself for a change that is there.</summary>
    public void Floor_Ready()
    {
        if (Game.ChangeCount >= 1)
            Fill(1);
        Set_Button_On();
    }

    public void Count_DisPlay()
    {
        ChangeCount.Text = FormattableString.Invariant($"{Game.ChangeCount}");
        ChangeCount.Color = Game.ChangeCount < 1 ? Color.Gray : Color.White;
    }

    public void Fill(float amount)
    {
        foreach (var gauge in Gauge)
            gauge.FillAmount = amount;
    }

    protected override void OnCreate() => GameManager.Instance.Button_Change = this;

    protected override void OnFirstFrame()
    {
        // The layout editor shows all seven buttons, and may be the first to show this one.
        if (GameManager.Instance.ButtonManager is { button_Scale_Mode: true })
            return;

        if (Game.WaitingPlayer == HeroIds.None || Game.InTown)
            Node.Active = false;
        else
            Set_Button_On();
    }

    private void Show(bool available)
    {
        // Greyed before any hero has joined, the button has no face to show.
        WaitingPlayer.Sprite = Game.WaitingPlayer == HeroIds.None ? null : GameManager.Instance.UIAtlas.Find(FacePrefix + Game.WaitingPlayer);
        foreach (var image in IconImage)
            image.Color = available ? Color.White : Color.Gray;
        MyButton.Interactable = check_Button = available;
    }
}
