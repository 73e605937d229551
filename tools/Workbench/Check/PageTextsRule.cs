namespace Tessivar.Workbench;

/// <summary>Every caption that a page takes from the text table has been written.</summary>
public sealed class PageTextsRule : ContentRule
{
    public override void Check(Inspection content)
    {
        var english = Txt_Data.Instance.Language.En;
        foreach (var caption in content.All<LocalText>())
            content.Require(english.ElementAtOrDefault(caption.TextId) is { Length: > 0 }, caption, $"text {caption.TextId} is empty");
    }
}
