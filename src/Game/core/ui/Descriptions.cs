using System.Globalization;

namespace Tessivar.Game;

/// <summary>
/// The texts that describe artifacts and runes, with their numbers filled in and coloured.
/// Null stands for a shape that has no text: whoever shows it keeps what it showed.
/// </summary>
public static class Descriptions
{
    private const int MostRuneValues = 3;
    private const int MostValuesBesideTheDuration = 2;
    private const int MostValuesWithoutTheDuration = 4;

    public static string? KindOf(Artifact_Data artifact) => artifact switch
    {
        { Consume: true } => Golden(Talk(Texts.ConsumableKind)),
        { Type: "Active" } => Golden(Talk(Texts.ActiveKind)),
        { Type: "Buff" } => Golden(Talk(Texts.BuffKind)),
        _ => null,
    };

    /// <summary>The duration comes first; coefficients of 0 are left out, and the later ones move up.</summary>
    public static string? Of(Artifact_Data artifact)
    {
        string[] values = [.. artifact.Coefficient.Index().Where(entry => entry.Item != 0)
            .Select(entry => Piece(entry.Item, artifact.Unit[entry.Index]))];
        if (artifact.EffectSecond == 0)
            return values.Length <= MostValuesWithoutTheDuration ? Filled(artifact.Comment, values) : null;

        return values.Length <= MostValuesBesideTheDuration
            ? Filled(artifact.Comment, [Piece(artifact.EffectSecond, ""), .. values])
            : null;
    }

    public static string? Of(Rune_Data rune) => rune.Value.Count is >= 1 and <= MostRuneValues
        ? Filled(rune.Comment, [.. rune.Value.Select((value, i) => Piece(value, rune.Unit[i]))])
        : null;

    public static string LimitOf(Rune_Data rune) =>
        rune.Consumable ? $"({Talk(Texts.UsedAtOnce)})" : $"(Max : {Numerals.Of(rune.MaxCount)})";

    public static string Golden(string text) => $"<color=#FFD400>{text}</color>";

    /// <summary>Writes <paramref name="text"/> unless there is none.</summary>
    public static void Write(Label label, string? text)
    {
        if (text is not null)
            label.Text = text;
    }

    private static string Talk(int id) => Txt_Data.Instance.DisPlayTalk(id);

    private static string Piece(float value, string unit) => $"<color=#FFFF00>{Numerals.Plain(value)}{unit}</color>";

    private static string Filled(int format, object[] pieces) =>
        KoreanParticles.Fit(pieces.Length == 0 ? Talk(format) : string.Format(CultureInfo.InvariantCulture, Talk(format), pieces));
}
