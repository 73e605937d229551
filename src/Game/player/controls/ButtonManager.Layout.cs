/*
 * Lets the player move and resize the play screen's controls and keeps the result as one
 * ButtonPlace for each ButtonType. Initialize_ButtonCustom completes the stored layout and
 * Button_Apply puts it on a set of boxes. Scale_Mode enters or leaves editing; leaving goes
 * through Confirm_Button(false), so unsaved changes are taken back. Target_Button is the control
 * being edited, and Deselect clears it together with its size buttons and highlights.
 */
namespace Tessivar.Game;

public sealed partial class ButtonManager
{
    /// <summary>Where the stick may be put, in pixels from the screen's centre.</summary>
    public static readonly Rect StickZone = new(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width * 0.4f, Screen.Height * 0.25f);

    /// <summary>Where the other six may be put.</summary>
    public static readonly Rect ButtonZone = new(0, -Screen.Height / 2f, Screen.Width * 0.5f, Screen.Height * 0.6f);

    /// <summary>The parts of the play screen that are hidden while editing.</summary>
    public List<Node> Interface { get; set; } = [];

    /// <summary>What takes the controls' touches while editing, even those of a disabled button.</summary>
    public List<Node> Handles { get; } = [];

    /// <summary>
    /// Null while nothing is selected, in which case Size_Up and Size_Down do nothing.
    /// </summary>
    public ButtonScaler? Target_Button { get; set; }
    public Node CustomScreen { get; set; } = null!;
    public Node SizeButton { get; set; } = null!;
    public Button ConfirmButton { get; set; } = null!;

    /// <summary>Covers the save button while it is disabled.</summary>
    public Image ConfirmButtonImage { get; set; } = null!;

    /// <summary>Anchored at the bottom left corner, as <see cref="RangeImage_Other"/> is at the bottom right.</summary>
    public Box RangeImage_Move { get; set; } = null!;

    public Box RangeImage_Other { get; set; } = null!;
    public Label CustomModeText { get; set; } = null!;
    public Label CustomExplainText { get; set; } = null!;
    public Label SaveText { get; set; } = null!;
    public Label InitializeText { get; set; } = null!;
    public Label BackText { get; set; } = null!;
    public Label SaveCompleteText { get; set; } = null!;

    /// <summary>
    /// Evaluated anew on each use, so it follows changes to ButtonTransform.
    /// </summary>
    private IEnumerable<ButtonScaler> Scalers => ButtonTransform.Select(box => box.Node.Get<ButtonScaler>());

    private IEnumerable<Image> CustomButtonImage => Scalers.Select(scaler => scaler.CustomImage);

    public static void Button_Apply(Box[] rectTransformArray)
    {
        // The index is read as a ButtonType, so the boxes must stand in the order of that enum. A
        // box with no stored place stays where it is.
        for (int i = 0; i < rectTransformArray.Length; i++)
            ButtonPlace.Stored((ButtonType)i)?.ApplyTo(rectTransformArray[i]);
    }

    /// <summary>Fills whatever the stored layout lacks from the buttons as the scene places them.</summary>
    public void Initialize_ButtonCustom()
    {
        // The move button stands for the whole layout: if it is missing or its scale is 0, all
        // stored places are passed over and taken from the scene.
        bool isNew = ButtonPlace.Stored(ButtonType.MoveButton) is not { Scale: not 0 };
        bool changed = false;
        foreach (var scaler in Scalers)
        {
            var stored = isNew ? null : ButtonPlace.Stored(scaler.Type);
            if (stored is { Scale: not 0 })
                continue;

            // An entry with a scale of 0 is incomplete: its position is kept and the rest comes
            // from the scene. With no entry at all, the scene's position is used too.
            var placed = ButtonPlace.Of(scaler.MyRectTransform);
            (placed with { Position = stored?.Position ?? placed.Position }).Store(scaler.Type);
            changed = true;
        }
        // A layout that was already complete is not written again.
        if (changed)
            ButtonPlace.SaveLayout();
    }

    public void Scale_Mode(bool onOff)
    {
        button_Scale_Mode = onOff;
        FillTexts();
        foreach (var scaler in Scalers)
        {
            scaler.Button_Touch = false;
            // Editing shows every control, since each must be within reach. Leaving keeps only the
            // types that come before ArtifactButton1 in the enum.
            scaler.Node.Active = onOff || scaler.Type < ButtonType.ArtifactButton1;
        }
        foreach (var part in Interface)
            part.Active = !onOff;
        foreach (var handle in Handles)
            handle.Active = onOff;
        CustomScreen.Active = RangeImage_Move.Node.Active = RangeImage_Other.Node.Active = onOff;
        // Editing starts with the save button enabled, whatever state it was left in.
        if (onOff)
            ConfirmButtonControl(true);
        else
            Confirm_Button(false);
    }

    /// <summary>Saves the layout, or takes back the changes since the last save.</summary>
    public void Confirm_Button(bool active)
    {
        foreach (var scaler in Scalers)
        {
            if (active)
                scaler.Touch_Collider_Check();
            else
                scaler.Reset();
        }
        // The "Save!" text shows only after a save, and taking changes back hides it.
        SaveCompleteText.Node.Active = active;
        Deselect();
    }

    /// <summary>Restores and saves the default layout.</summary>
    public void FirstInitialize_Custom()
    {
        foreach (var scaler in Scalers)
        {
            // Cleared before the default place is applied and checked, so that a mark from the old
            // place does not carry over.
            scaler.Hit_Col = false;
            ButtonPlace.Default(scaler.Type).ApplyTo(scaler.MyRectTransform);
            scaler.Touch_Collider_Check();
        }
        Deselect();
        ConfirmButtonControl(true);
    }

    public void Size_Up() => Target_Button?.Size_UP();

    public void Size_Down() => Target_Button?.Size_Down();

    public void AllButton_ColorWhite()
    {
        foreach (var highlight in CustomButtonImage)
            highlight.Node.Active = false;
    }

    public void ConfirmButtonControl(bool confirm)
    {
        // The cover is always the opposite of the button's state, so change both through this
        // method.
        ConfirmButton.Interactable = confirm;
        ConfirmButtonImage.Node.Active = !confirm;
    }

    internal void Deselect()
    {
        Target_Button = null;
        SizeButton.Active = false;
        AllButton_ColorWhite();
    }

    private void FrameZones()
    {
        // Half a size moves each centred frame inwards from its corner. On a screen of 2000 by
        // 1200 the stick's zone is 800 by 300, so its offset is (400, 150); the buttons' zone is
        // 1000 by 720, so its offset is (-500, 360), leftwards from the right corner.
        var (Range_Size1, RangeSize2) = (StickZone.Size, ButtonZone.Size);
        (RangeImage_Move.Size, RangeImage_Move.AnchoredPosition) = (Range_Size1, Range_Size1 / 2);
        (RangeImage_Other.Size, RangeImage_Other.AnchoredPosition) = (RangeSize2, RangeSize2 * new Vec2(-0.5f, 0.5f));
    }

    /// <summary>
    /// Runs on every change of mode, so the labels follow the text table as it then stands.
    /// </summary>
    private void FillTexts()
    {
        var texts = Txt_Data.Instance;
        CustomModeText.Text = texts.DisPlayTalk(Texts.LayoutTitle);
        CustomExplainText.Text = texts.DisPlayTalk(Texts.LayoutHelp);
        SaveText.Text = texts.DisPlayTalk(Texts.LayoutSave);
        InitializeText.Text = texts.DisPlayTalk(Texts.LayoutDefaults);
        BackText.Text = texts.DisPlayTalk(Texts.LayoutBack);
        SaveCompleteText.Text = "Save!";
    }
}
