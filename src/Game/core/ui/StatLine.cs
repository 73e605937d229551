/*
 * Describes each line of the character sheet as data: a caption's text id, a function that reads
 * the value from a set of stats, and the form to write it in. All lists the lines in a fixed
 * order, and RowOf finds a caption's position there. Text and Value read the hero in play, while
 * TextOf formats whatever stats it is given.
 */
namespace Tessivar.Game;

/// <summary>One line of the character sheet, which the town and the dungeon both show.</summary>
public sealed record StatLine(int Caption, Func<PlayerData.AP, float> Of, StatLine.Form Format = StatLine.Form.Whole)
{
    public enum Form
    {
        /// <summary>
        /// Despite the name, this keeps one decimal through Numerals.Stat: 0.8 reads "0.8" and
        /// 52.999996 reads "53".
        /// </summary>
        Whole,
        /// <summary>
        /// For values that are percentages already: 12.5 reads "12.5%", and 0.2 would read "0.2%".
        /// </summary>
        Percent,

        /// <summary>0.2 reads "20%".</summary>
        Fraction,
    }

    /// <summary>
    /// The list is built once, but its functions run at each call, so values stay current. Level
    /// and experience ignore the stats passed in and read the character, so TextOf gives the hero's
    /// own for them.
    /// </summary>
    public static IReadOnlyList<StatLine> All { get; } =
    [
        new(Texts.StatLevel, _ => Character.Level),
        new(Texts.StatExperience, _ => Character.Exp / Character.MaxExp, Form.Fraction),
        new(Texts.StatStrength, stats => stats.Stat_TotalStr),
        new(Texts.StatDexterity, stats => stats.Stat_TotalDex),
        new(Texts.StatVitality, stats => stats.Stat_TotalHp),
        new(Texts.StatIntellect, stats => stats.Stat_TotalInt),
        new(Texts.StatMaxHealth, stats => stats.TotalMaxHp),
        new(Texts.StatLifeSteal, stats => stats.LifeSteal, Form.Percent),
        new(Texts.StatMaxStamina, stats => stats.TotalMaxSp),
        new(Texts.StatStaminaRecovery, stats => stats.TotalSpRecovery),
        new(Texts.StatMaxAp, stats => stats.MaxAp),
        new(Texts.StatMagicPower, stats => stats.TotalMagicPower),
        new(Texts.StatMoveSpeed, stats => stats.TotalMoveSpeed),
        new(Texts.StatAttackSpeed, stats => stats.TotalAttackSpeed),
        new(Texts.StatRollLength, stats => stats.TotalRollLength),
        new(Texts.StatArmorPierce, stats => stats.TotalArmorPierce),
        new(Texts.StatAttack, stats => stats.TotalPower),
        new(Texts.StatDefence, stats => stats.TotalDefence),
        new(Texts.StatCritChance, stats => stats.TotalCritPercent, Form.Percent),
        new(Texts.StatCritDamage, stats => stats.TotalCritDamage, Form.Percent),
        new(Texts.StatDamageReduce, stats => stats.DamageReduce, Form.Fraction),
        new(Texts.StatTrapReduce, stats => stats.TrapReduce, Form.Fraction),
        new(Texts.StatExpUp, stats => stats.TotalExpUp, Form.Fraction),
        new(Texts.StatGoldUp, stats => stats.TotalGoldUp, Form.Percent),
        new(Texts.StatJewelUp, stats => stats.TotalJewelUp),
    ];

    /// <summary>The present value as every page writes it.</summary>
    public string Text => TextOf(Stats);

    /// <summary>The value of the hero in play.</summary>
    public float Value() => Of(Stats);

    /// <summary>The value that <paramref name="stats"/> give, as every page writes it.</summary>
    public string TextOf(PlayerData.AP stats) => Format switch
    {
        Form.Percent => Numerals.Percent(Of(stats)),
        Form.Fraction => Numerals.Hundredths(Of(stats)),
        _ => Numerals.Stat(Of(stats)),
    };

    private static All_Data.Character Character => All_Data.Instance.m_Character;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    /// <summary>
    /// The position counts from 0, so StatStrength gives 2. A caption that no line has makes First
    /// throw.
    /// </summary>
    public static int RowOf(int caption) => All.Index().First(row => row.Item.Caption == caption).Index;
}
