namespace Tessivar.Game;

/// <summary>Puts fixed texts on labels before its first frame, so a new language reaches them when their scene is loaded again.</summary>
public abstract class LabelFiller : Component
{
    public static void TextInput_public(IEnumerable<Label> labels, int Idx) =>
        TextInput_public(labels, Txt_Data.Instance.DisPlayTalk(Idx));

    public static void TextInput_public(IEnumerable<Label> labels, string Text)
    {
        foreach (Label label in labels)
            label.Text = Text;
    }

    /// <summary>Gives the labels consecutive texts.</summary>
    public static void TextInput(IEnumerable<Label> labels, int startIdx)
    {
        foreach (var (position, label) in labels.Index())
            label.Text = Txt_Data.Instance.DisPlayTalk(startIdx + position);
    }
}
