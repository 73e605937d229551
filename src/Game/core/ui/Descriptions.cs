using System.Globalization;

namespace Tessivar.Game;

/// <summary>The texts that describe artifacts and runes, with their numbers filled in and coloured.</summary>
public static class Descriptions
{
    public static string KindOf(Artifact_Data artifact) => Golden(artifact switch
    {
        { Consume: true } => Talk(Texts.ConsumableKind),
        { Type: "Active" } => Talk(Texts.ActiveKind),
        { Type: "Buff" } => Talk(Texts.BuffKind),
        _ => "",
    });

    public static string Of(Artifact_Data artifact)
    {
        var pieces = artifact.Coefficient.Index().Where(entry => entry.Item != 0)
            .Select(entry => Piece(entry.Item, artifact.Unit[entry.Index]));
        if (artifact.EffectSecond != 0)
            pieces = pieces.Prepend(Piece(artifact.EffectSecond, ""));
        return Filled(artifact.Comment, [.. pieces]);
    }

    public static string Of(Rune_Data rune) => Filled(rune.Comment, [.. rune.Value.Select((value, i) => Piece(value, rune.Unit[i]))]);

    public static string LimitOf(Rune_Data rune) =>
        rune.Consumable ? $"({Talk(Texts.UsedAtOnce)})" : $"(Max : {Numerals.Of(rune.MaxCount)})";

    public static string Golden(string text) => $"<color=#FFD400>{text}</color>";

    private static string Talk(int id) => Txt_Data.Instance.DisPlayTalk(id);

    private static string Piece(float value, string unit) => FormattableString.Invariant($"<color=#FFFF00>{value}{unit}</color>");

    private static string Filled(int format, object[] pieces) =>
        pieces.Length == 0 ? Talk(format) : string.Format(CultureInfo.InvariantCulture, Talk(format), pieces);
}
