/*
 * Shows one drawn prize as a card. The opening sets SpriteName, NameIdx and the frame's colour,
 * then calls Apply to put them on show. Open only starts the turn; OpenTrue marks it finished, and
 * Info_RandomBox goes by that.
 */
namespace Tessivar.Game;

/// <summary>The card that hides what one box held until it is turned over.</summary>
public sealed class UI_Soul : Component
{
    public const string OpenTrigger = "Open";

    public StateMachine MyAnimator { get; set; } = null!;
    public Image SoulSprite { get; set; } = null!;

    /// <summary>The frame, tinted by the kind of the prize.</summary>
    public Image ColorSprite { get; set; } = null!;
    public Button MyButton { get; set; } = null!;
    public Label NameText { get; set; } = null!;
    public Label CountText { get; set; } = null!;
    public string SpriteName { get; set; } = "";
    public int NameIdx { get; set; }
    public bool IsOpen { get; private set; }

    public void Apply(int count)
    {
        MyButton.Interactable = true;
        SoulSprite.Sprite = ShopTools.ItemIcon(SpriteName);
        NameText.Write(NameIdx);
        // A single prize shows no number; three show "X 3".
        CountText.Text = count < 2 ? "" : $"X {Numerals.Of(count)}";
    }

    public void Open()
    {
        MyAnimator.SetTrigger(OpenTrigger);
        MyButton.Interactable = false;
        ShopTools.Play(SoundIds.BoxOpen);
    }

    public void OpenTrue() => IsOpen = true;

    /// <summary>
    /// Cards are reused between openings, so each starts closed when switched on.
    /// </summary>
    protected override void OnSwitchOn() => IsOpen = false;

    protected override void OnSwitchOff() => (SoulSprite.Sprite, NameText.Text) = (null, "");
}
