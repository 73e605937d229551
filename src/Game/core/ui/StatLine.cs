namespace Tessivar.Game;

/// <summary>One line of the character sheet, which the town and the dungeon both show.</summary>
public sealed record StatLine(int Caption, Func<float> Value, StatLine.Form Format = StatLine.Form.Whole)
{
    public enum Form
    {
        Whole,
        Percent,

        /// <summary>0.2 reads "20%".</summary>
        Fraction,
    }

    public static IReadOnlyList<StatLine> All { get; } =
    [
        new(Texts.StatLevel, () => Character.Level),
        new(Texts.StatExperience, () => Character.Exp / Character.MaxExp, Form.Fraction),
        new(Texts.StatStrength, () => Stats.Stat_TotalStr),
        new(Texts.StatDexterity, () => Stats.Stat_TotalDex),
        new(Texts.StatVitality, () => Stats.Stat_TotalHp),
        new(Texts.StatIntellect, () => Stats.Stat_TotalInt),
        new(Texts.StatMaxHealth, () => Stats.TotalMaxHp),
        new(Texts.StatLifeSteal, () => Stats.LifeSteal, Form.Percent),
        new(Texts.StatMaxStamina, () => Stats.TotalMaxSp),
        new(Texts.StatStaminaRecovery, () => Stats.TotalSpRecovery),
        new(Texts.StatMaxAp, () => Stats.MaxAp),
        new(Texts.StatMagicPower, () => Stats.TotalMagicPower),
        new(Texts.StatMoveSpeed, () => Stats.TotalMoveSpeed),
        new(Texts.StatAttackSpeed, () => Stats.TotalAttackSpeed),
        new(Texts.StatRollLength, () => Stats.TotalRollLength),
        new(Texts.StatArmorPierce, () => Stats.TotalArmorPierce),
        new(Texts.StatAttack, () => Stats.TotalPower),
        new(Texts.StatDefence, () => Stats.TotalDefence),
        new(Texts.StatCritChance, () => Stats.TotalCritPercent, Form.Percent),
        new(Texts.StatCritDamage, () => Stats.TotalCritDamage, Form.Percent),
        new(Texts.StatDamageReduce, () => Stats.DamageReduce, Form.Fraction),
        new(Texts.StatTrapReduce, () => Stats.TrapReduce, Form.Fraction),
        new(Texts.StatExpUp, () => Stats.TotalExpUp, Form.Fraction),
        new(Texts.StatGoldUp, () => Stats.TotalGoldUp, Form.Percent),
        new(Texts.StatJewelUp, () => Stats.TotalJewelUp),
    ];

    /// <summary>The present value as every page writes it.</summary>
    public string Text => Format switch
    {
        Form.Percent => Numerals.Percent(Value()),
        Form.Fraction => Numerals.Hundredths(Value()),
        _ => Numerals.Stat(Value()),
    };

    private static All_Data.Character Character => All_Data.Instance.m_Character;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public static int RowOf(int caption) => All.Index().First(row => row.Item.Caption == caption).Index;
}
