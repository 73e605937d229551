namespace Tessivar.Game;

/// <summary>The captions that the pages of both the town and the dungeon have.</summary>
public abstract class SharedLabels : LabelFiller
{
    private const int Effect = 351;
    private const int Close = 328;
    private const int Confirm = 342;

    public List<Label> EffectText { get; set; } = [];
    public List<Label> CloseText { get; set; } = [];
    public List<Label> ConfirmText { get; set; } = [];

    public virtual void DisPlayText()
    {
        TextInput_public(EffectText, Effect);
        TextInput_public(CloseText, Close);
        TextInput_public(ConfirmText, Confirm);
    }

    protected override void OnFirstFrame() => DisPlayText();
}
