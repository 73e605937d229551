using Rune = System.Text.Rune;

namespace Tessivar.Workbench;

/// <summary>
/// Every character of a text is in the bundled face of its language, and every caption written into a page, which shows in
/// all four, is in all four faces. The faces are cut to the texts, so a new character needs them cut again.
/// </summary>
public sealed class GlyphsRule : TableRule
{
    private const string TextTable = "Talk_Data";

    protected override void CheckTables()
    {
        foreach (var (index, language) in GameLanguage.All.Index())
        {
            foreach (var (id, text) in Tables.Language.In(index)!.Index())
                RequireGlyphs(language, $"{TextTable}, text {id}", text);
        }
        foreach (var label in Content.All<Label>().Where(label => label.Node.Find<LocalText>() is null))
        {
            foreach (var language in GameLanguage.All)
                RequireGlyphs(language, label.Node, label.Text);
        }
    }

    private void RequireGlyphs(GameLanguage language, object place, string text)
    {
        foreach (Rune character in text.EnumerateRunes().Where(character => !Rune.IsControl(character)).Distinct())
        {
            Content.Require(language.Fonts.Has(character.Value), place,
                $"in {language.Name}, '{character}' (U+{character.Value:X4}) is not in its font; cut the fonts again (tools/cut-fonts.py)");
        }
    }
}
