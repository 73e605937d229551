using System.Globalization;

namespace Tessivar.Engine;

/// <summary>One line that the player types. It takes the keyboard when it is shown or touched.</summary>
public sealed class TextField : Control
{
    private const int BlinkFrames = 30;

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action? Edited;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while nothing is typed.</summary>
    public Node? Hint { get; set; }

    /// <summary>A floating child anchored at the centre, kept at the end of the centred text.</summary>
    public Graphic? Caret { get; set; }

    public int MaxLength { get; init; } = 24;

    /// <summary>Whether a character may be typed; what holds one that may not is refused whole.</summary>
    public Func<char, bool> Accepts { get; init; } = character => !char.IsControl(character);

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Hint?.Active = value.Length == 0;
        }
    }

    internal void Type(string typed)
    {
        if (Text.Length + typed.Length <= MaxLength && typed.All(Accepts))
            Edit(Text + typed);
    }

    internal void Erase()
    {
        if (Text.Length > 0)
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        World.Current.Ui.Focused = this;
    }

    protected override void OnLateFrame()
    {
        if (Caret is null)
            return;

        Caret.Enabled = World.Current.Ui.Focused == this && Time.Frame / BlinkFrames % 2 == 0;
        float halfWidth = (Text.Length == 0 ? -Hint?.Find<Label>()?.TextSize.X ?? 0 : Label.TextSize.X) / 2;
        Caret.Box.AnchoredPosition = new(halfWidth + MathF.CopySign(Caret.Box.Size.X, halfWidth), 0);
    }

    protected internal override void OnPress(Vec2 point) => World.Current.Ui.Focused = this;

    private void Edit(string text)
    {
        Text = text;
        Edited?.Invoke();
    }
}
