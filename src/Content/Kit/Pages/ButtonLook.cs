namespace Tessivar.Content;

/// <summary>Shows hover, press and disabled on a button, and keeps its caption readable on whichever face it has.</summary>
public sealed class ButtonLook(Button button, Image face, Image shine, Box body) : Component
{
    private const float HoverShine = 0.14f;
    private const float ShineStep = 0.04f;
    private const float Sink = 3;

    private static readonly Color PressedTint = new(0.8f, 0.78f, 0.85f);
    private static readonly Color DisabledTint = new(0.52f, 0.5f, 0.6f);

    private Sprite? captionedFace;

    public Label? Caption { get; set; }

    /// <summary>Off for a tab or a choice, which is disabled because it is the chosen one.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    public bool Sounds { get; set; } = true;

    /// <summary>How far above the middle the content rests, to clear the face's lower lip.</summary>
    public float Lift { get; set; }

    public Image Face => face;

    public Box Body => body;

    protected override void OnCreate() => button.Clicked += PlayClick;

    protected override void OnLateFrame()
    {
        bool dimmed = !button.Interactable && DimsWhenDisabled;
        // The alpha is left to whatever fades the button, such as a control that gives way.
        button.Box.Tint = (dimmed ? DisabledTint : button.IsPressed ? PressedTint : Color.White).WithAlpha(button.Box.Tint.A);
        body.AnchoredPosition = new(0, Lift - (button.IsPressed ? Sink : 0));
        shine.Sprite = face.Sprite;
        shine.Alpha = Maths.MoveTowards(shine.Alpha, button.IsHovered && !button.IsPressed ? HoverShine : 0, ShineStep);
        if (captionedFace != face.Sprite)
            MatchCaption();
    }

    private void MatchCaption()
    {
        bool wasGold = IsGold(captionedFace);
        captionedFace = face.Sprite;
        if (IsGold(captionedFace) != wasGold)
            Caption?.Color = wasGold ? Theme.Cream : Theme.Ink;
    }

    private static bool IsGold(Sprite? sprite) => sprite?.Name is "ui_button_gold" or "ui_tab_on";

    // Input comes first in a frame, so an effect in this frame means that the button's actions made a sound of their own.
    private void PlayClick()
    {
        if (Sounds && World.Current.Audio.LastEffectFrame != Time.Frame)
            Singleton<SoundManager>.Current?.PlaySound(SoundIds.Button);
    }
}
