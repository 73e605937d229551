namespace Tessivar.Game;

public sealed partial class Info_InDungeon
{
    private static readonly (int Caption, Func<PlayerData.AP, string> Value)[] StatLines =
    [
        (Texts.StatLevel, _ => Numerals.Of(Character.Level)),
        (Texts.StatExperience, _ => Numerals.Hundredths(Character.Exp / Character.MaxExp)),
        (Texts.StatStrength, ap => Numerals.Of(ap.Stat_TotalStr)),
        (Texts.StatDexterity, ap => Numerals.Of(ap.Stat_TotalDex)),
        (Texts.StatVitality, ap => Numerals.Of(ap.Stat_TotalHp)),
        (Texts.StatIntellect, ap => Numerals.Of(ap.Stat_TotalInt)),
        (Texts.StatMaxHealth, ap => Numerals.Of(ap.TotalMaxHp)),
        (Texts.StatLifeSteal, ap => Numerals.Percent(ap.LifeSteal)),
        (Texts.StatMaxStamina, ap => Numerals.Of(ap.TotalMaxSp)),
        (Texts.StatStaminaRecovery, ap => Numerals.Of(ap.TotalSpRecovery)),
        (Texts.StatMaxAp, ap => Numerals.Of(ap.MaxAp)),
        (Texts.StatMagicPower, ap => Numerals.Of(ap.TotalMagicPower)),
        (Texts.StatMoveSpeed, ap => Numerals.Of(ap.TotalMoveSpeed)),
        (Texts.StatAttackSpeed, ap => Numerals.Of(ap.TotalAttackSpeed)),
        (Texts.StatRollLength, ap => Numerals.Whole(ap.TotalRollLength)),
        (Texts.StatArmorPierce, ap => Numerals.Of(ap.TotalArmorPierce)),
        (Texts.StatAttack, ap => Numerals.Of(ap.TotalPower)),
        (Texts.StatDefence, ap => Numerals.Of(ap.TotalDefence)),
        (Texts.StatCritChance, ap => Numerals.Percent(ap.TotalCritPercent)),
        (Texts.StatCritDamage, ap => Numerals.Percent(ap.TotalCritDamage)),
        (Texts.StatDamageReduce, ap => Numerals.Hundredths(ap.DamageReduce)),
        (Texts.StatTrapReduce, ap => Numerals.Hundredths(ap.TrapReduce)),
        (Texts.StatExpUp, ap => Numerals.Hundredths(ap.TotalExpUp)),
        (Texts.StatGoldUp, ap => Numerals.Percent(ap.TotalGoldUp)),
        (Texts.StatJewelUp, ap => Numerals.Of(ap.TotalJewelUp)),
    ];

    public static int StatCount => StatLines.Length;

    public Label[] StatName { get; set; } = [];
    public Label[] Stat { get; set; } = [];

    private static All_Data.Character Character => All_Data.Instance.m_Character;

    public void DisPlayStat()
    {
        foreach (var (label, line) in Stat.Zip(StatLines))
            label.Text = line.Value(PlayerData.Instance.Ap);
    }
}
