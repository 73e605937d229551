using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>One of the four stats that points are spent on.</summary>
public sealed class BaseStat
{
    /// <summary>What each stat is before any point is spent.</summary>
    public const int Start = 10;

    private readonly System.Reflection.PropertyInfo savedField;
    private readonly Func<FixedData.Basic_Value, string> explain;

    private BaseStat(string name, string role, int caption, int[] feeds, Func<FixedData.Basic_Value, string> explain)
    {
        (Name, AnalyticsEvent, this.explain) = (name, $"act_role_{role}", explain);
        (Row, FedRows) = (StatLine.RowOf(caption), [.. feeds.Select(StatLine.RowOf)]);
        savedField = typeof(CharacterFields).GetProperty($"Stat_{name}")!;
    }

    public static BaseStat Str { get; } = new("Str", "strength", Texts.StatStrength, [Texts.StatAttack, Texts.StatCritDamage],
        basic => Explain(Texts.StrengthExplained, basic.Coefficient_Str[0], basic.Coefficient_Str[1]));

    public static BaseStat Dex { get; } = new("Dex", "agility", Texts.StatDexterity,
        [Texts.StatMaxStamina, Texts.StatArmorPierce, Texts.StatCritChance],
        basic => Explain(Texts.DexterityExplained, basic.Coefficient_Dex[0], basic.Coefficient_Dex[1], basic.Coefficient_Dex[2]));

    public static BaseStat Hp { get; } = new("Hp", "health", Texts.StatVitality, [Texts.StatMaxHealth, Texts.StatDefence],
        basic => Explain(Texts.VitalityExplained, basic.Coefficient_Hp[0], basic.Coefficient_Hp[1], Numerals.InHundredths(basic.Coefficient_Hp[2])));

    public static BaseStat Int { get; } = new("Int", "spirit", Texts.StatIntellect, [Texts.StatMaxAp, Texts.StatMagicPower],
        basic => Explain(Texts.IntellectExplained, basic.Coefficient_Int[0], basic.Coefficient_Int[1]));

    public static IReadOnlyList<BaseStat> All { get; } = [Str, Dex, Hp, Int];

    public string Name { get; }
    public string AnalyticsEvent { get; }

    /// <summary>Its own place in <see cref="StatLine.All"/>.</summary>
    public int Row { get; }

    /// <summary>The places of the lines that it raises.</summary>
    public IReadOnlyList<int> FedRows { get; }

    /// <summary>The field of the saved character that holds <see cref="Value"/>.</summary>
    public string FieldName => savedField.Name;

    public int Value
    {
        get => (int)savedField.GetValue(SavedHero)!;
        set => savedField.SetValue(SavedHero, value);
    }

    /// <summary>What one point gives.</summary>
    public string Explanation => explain(FixedData.Instance.Basic_value);

    public static BaseStat? Named(string name) => All.FirstOrDefault(stat => stat.Name == name);

    /// <summary>Makes stat buttons usable while there are points to spend, and grey otherwise.</summary>
    public static void OfferPoints(IEnumerable<Node> buttons)
    {
        foreach (var button in buttons)
        {
            button.Get<Button>().Interactable = SavedHero.StatPoint > 0;
            button.Get<Image>().Color = SavedHero.StatPoint > 0 ? Color.White : new(0.5f, 0.5f, 0.5f);
        }
    }

    /// <summary>Moves a point into this stat in memory, if there is one.</summary>
    public bool TryRaise()
    {
        if (SavedHero.StatPoint <= 0)
            return false;
        Value++;
        SavedHero.StatPoint--;
        Hub.TotalStat_Apply();
        return true;
    }

    private static string Explain(int format, params float[] gains) => Talk(format, [.. gains.Select(Numerals.Plain)]);
}
