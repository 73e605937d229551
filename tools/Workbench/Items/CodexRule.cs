namespace Tessivar.Workbench;

/// <summary>The codex names a rune by a text at the rune's position, which must say what the rune's own name says.</summary>
public sealed class CodexRule : ContentRule
{
    public override void Check(Inspection content)
    {
        var tables = Txt_Data.Instance;
        foreach (var (position, rune) in tables.Rune.Index())
        {
            int caption = Texts.FirstCodexRune + position;
            bool agrees = new[] { tables.Language.Kr, tables.Language.En, tables.Language.Cn, tables.Language.Jp }
                .All(texts => texts[caption] == texts[rune.Name]);
            content.Require(agrees, $"Talk_Data, text {caption}", $"it must be the name of the rune \"{rune.Unique_Id}\"");
        }
    }
}
