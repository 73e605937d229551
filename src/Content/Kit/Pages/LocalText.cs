namespace Tessivar.Content;

/// <summary>Gives its label a text of the table when it is first shown, unless the rules have written to the label already.</summary>
public sealed class LocalText(int textId) : Component
{
    public int TextId => textId;

    protected override void OnFirstFrame()
    {
        if (Node.Get<Label>() is { Text: "" } label)
            label.Text = Txt_Data.Instance.DisPlayTalk(textId);
    }
}
