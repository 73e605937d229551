/*
 * Reflection fills each group object: the constructor stores the tables, then runs the five
 * Initialize methods, and each hands one group and one table to Fill. Fill looks up the property
 * for a row's key, and Take shapes the row's numbers to that property's type. Rune, artifact and
 * skill numbers first pass through Scaled, which pairs them with units. A row whose key matches no
 * property is skipped, and a property without a row keeps its initial value.
 */
using System.Reflection;

namespace Tessivar.Game;

/// <summary>The tuning constants, derived once from five tables: a row fills the constant that its key names.</summary>
public sealed partial class FixedData : CoreObject<FixedData>
{
    private const string Percent = "%";

    private readonly Txt_Data tables;

    /// <summary>Throws a <see cref="ContentException"/> that names the key of a row with too few numbers.</summary>
    public FixedData(Txt_Data tables)
    {
        // Must come before the Initialize calls, which read this field; the group objects already
        // exist, because property initializers run before the constructor body.
        this.tables = tables;
        Initialize_BasicValue();
        Initialize_RuneValue();
        Initialize_AtifactValue();
        Initialize_SkillValue();
        Initialize_SpecialStat();
    }

    public Basic_Value Basic_value { get; } = new();
    public Rune_Value Rune_value { get; } = new();
    public Artifact_Value Artifact_value { get; } = new();
    public ChangeSkill_Value ChangeSkill_value { get; } = new();
    public Special_Value Special_value { get; } = new();
    public Const_Value Value { get; } = new();

    /// <summary>The constants of a group by the key of the row that fills each: its name without the group's prefix.</summary>
    public static Dictionary<string, PropertyInfo> ConstantsOf<TGroup>() => typeof(TGroup).GetProperties()
        .Where(constant => constant.CanWrite)
        .ToDictionary(constant => constant.GetCustomAttribute<RowKeyAttribute>()?.Key ?? KeyOf<TGroup>(constant.Name));

    public void Initialize_BasicValue() => Fill(Basic_value, tables.Basic, row => row.Value);

    public void Initialize_RuneValue()
    {
        // The crit damage row ignores its own units and counts as one percentage, so a value of
        // 150 becomes 1.5.
        static List<string> UnitsOf(Rune_Data row) => row.Unique_Id == nameof(Rune_Value.CritDamage) ? [Percent] : row.Unit;

        Fill(Rune_value, tables.Rune, row => Scaled(row, row.Value, UnitsOf(row)));
        // Runs over all rows, including those that fill no constant; a repeated key keeps the last
        // count.
        foreach (Rune_Data row in tables.Rune)
            Rune_value.MaxCounts[row.Unique_Id] = row.MaxCount;
    }

    public void Initialize_AtifactValue() => Fill(Artifact_value, tables.Artifact, row => Scaled(row, row.Coefficient, row.Unit));

    public void Initialize_SkillValue() => Fill(ChangeSkill_value, tables.Skill, row => Scaled(row, row.Coefficient, row.Unit));

    public void Initialize_SpecialStat() => Fill(Special_value, tables.MemorySoul, row => [row.SpecialValue]);

    /// <summary>
    /// Special_Wilhelm is looked up as Soul_Wilhelm. The prefix is cut by length without being
    /// compared, so each property of these groups needs the prefix or a RowKey attribute.
    /// </summary>
    private static string KeyOf<TGroup>(string name) => typeof(TGroup).Name switch
    {
        nameof(Artifact_Value) => name["Artifact_".Length..],
        nameof(ChangeSkill_Value) => name["Skill_".Length..],
        nameof(Special_Value) => "Soul_" + name["Special_".Length..],
        _ => name,
    };

    private static void Fill<TGroup, TRow>(TGroup group, List<TRow> rows, Func<TRow, IEnumerable<float>> numbersOf) where TRow : IKeyedRow
    {
        var constants = ConstantsOf<TGroup>();
        foreach (TRow row in rows)
        {
            // The numbers are asked for only after a match, so an unmatched row with too few
            // numbers raises nothing. A repeated key overwrites the earlier value.
            if (constants.TryGetValue(row.Unique_Id, out PropertyInfo? constant))
                constant.SetValue(group, Take(constant.PropertyType, numbersOf(row), row));
        }
    }

    private static object Take(Type kind, IEnumerable<float> numbers, IKeyedRow row)
    {
        if (kind == typeof(List<float>))
            return numbers.ToList();
        if (kind == typeof(List<int>))
            return numbers.Select(number => (int)number).ToList();

        // The cast to a nullable type makes an empty sequence give null, which keeps a missing
        // number apart from a real 0. Only the first number is evaluated.
        float first = numbers.Cast<float?>().FirstOrDefault() ?? throw TooFewNumbers(row);
        // Casting to int drops the fraction, so 2.9 gives 2. Without the cast to object both
        // branches would become float, and SetValue would reject that for an int property.
        return kind == typeof(int) ? (object)(int)first : first;
    }

    /// <summary>One number for each unit, with percentages turned into fractions.</summary>
    private static IEnumerable<float> Scaled(IKeyedRow row, List<float> numbers, List<string> units) =>
        units.Select((unit, i) => i < numbers.Count ? numbers[i] / (unit == Percent ? 100 : 1) : throw TooFewNumbers(row));

    private static ContentException TooFewNumbers(IKeyedRow row) => new($"{row.GetType().Name}, key {row.Unique_Id}: too few numbers.");
}
