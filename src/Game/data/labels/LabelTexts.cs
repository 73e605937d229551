namespace Tessivar.Game;

/// <summary>Fills labels from the text table.</summary>
public static class LabelTexts
{
    public static void Write(this Label label, int textId) => label.Text = Txt_Data.Instance.DisPlayTalk(textId);
}
