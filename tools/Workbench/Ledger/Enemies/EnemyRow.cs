namespace Tessivar.Workbench;

/// <summary>
/// The row of a monster or a boss as the ledger reads it, straight from its table: its four stats with the area's percentages
/// that strengthen them, its rewards and its drops, and the names of the columns that each is read from.
/// </summary>
public sealed record EnemyRow(string Id, bool IsBoss, int Gold, int Exp, int GoldChance, IReadOnlyList<string> Materials,
    IReadOnlyList<int> Amounts, IReadOnlyList<int> MaterialChances)
{
    public required IReadOnlyDictionary<EnemyStat, int> Stats { get; init; }

    public static EnemyRow Of(string id) =>
        Txt_Data.Instance.Monster.ById(id) is { } monster
            ? new(id, IsBoss: false, monster.Gold, monster.Exp, monster.Gold_Chance, monster.Item_Material, monster.Item_Material_Amount,
                monster.Material_Chance)
            { Stats = StatsOf(monster.MaxHp, monster.Atk, monster.Def, monster.Mdef) }
            : Txt_Data.Instance.Boss.ById(id) is { } boss
                ? new(id, IsBoss: true, boss.Gold, boss.Exp, boss.Gold_Chance, boss.Item_Material, boss.Item_Material_Amount,
                    boss.Material_Chance)
                { Stats = StatsOf(boss.MaxHp, boss.Atk, boss.Def, boss.Mdef) }
                : throw new ScenarioFailure($"There is no row \"{id}\".");

    private static Dictionary<EnemyStat, int> StatsOf(int health, int attack, int defence, int magicDefence) => new()
    {
        [EnemyStat.Health] = health,
        [EnemyStat.Attack] = attack,
        [EnemyStat.Defence] = defence,
        [EnemyStat.MagicDefence] = magicDefence,
    };

    /// <summary>The area's percentage added to a stat: the monsters' or the bosses' column of the area's row.</summary>
    public int Growth(EnemyStat stat, Area_Data area) => (stat, IsBoss) switch
    {
        (EnemyStat.Health, false) => area.Monster_Improving_Hp,
        (EnemyStat.Attack, false) => area.Monster_Improving_Atk,
        (EnemyStat.Defence, false) => area.Monster_Improving_Def,
        (EnemyStat.MagicDefence, false) => area.Monster_Improving_Mdef,
        (EnemyStat.Health, true) => area.Boss_Improving_Hp,
        (EnemyStat.Attack, true) => area.Boss_Improving_Atk,
        (EnemyStat.Defence, true) => area.Boss_Improving_Def,
        _ => area.Boss_Improving_Mdef,
    };

    /// <summary>
    /// A stat in an area, by the rule as the tables state it: the row's value plus the area's percentage of it, the product taken in
    /// whole numbers and the rest in single precision, truncated.
    /// </summary>
    public int In(EnemyStat stat, Area_Data area)
    {
        int value = Stats[stat];
        return (int)(value + value * Growth(stat, area) * 0.01f);
    }

    /// <summary>The column that a line about a stat in an area is to name: the area's where it strengthens the enemy, else the row's.</summary>
    public string ColumnOf(EnemyStat stat, Area_Data area) => Growth(stat, area) != 0 ? GrowthColumn(stat, IsBoss) : StatColumn(stat, IsBoss);

    public string Table => IsBoss ? nameof(Boss_Data) : nameof(Monster_Data);

    public static string StatColumn(EnemyStat stat, bool boss) => (stat, boss) switch
    {
        (EnemyStat.Health, false) => TableColumns.Of<Monster_Data>(nameof(Monster_Data.MaxHp)),
        (EnemyStat.Attack, false) => TableColumns.Of<Monster_Data>(nameof(Monster_Data.Atk)),
        (EnemyStat.Defence, false) => TableColumns.Of<Monster_Data>(nameof(Monster_Data.Def)),
        (EnemyStat.MagicDefence, false) => TableColumns.Of<Monster_Data>(nameof(Monster_Data.Mdef)),
        (EnemyStat.Health, true) => TableColumns.Of<Boss_Data>(nameof(Boss_Data.MaxHp)),
        (EnemyStat.Attack, true) => TableColumns.Of<Boss_Data>(nameof(Boss_Data.Atk)),
        (EnemyStat.Defence, true) => TableColumns.Of<Boss_Data>(nameof(Boss_Data.Def)),
        _ => TableColumns.Of<Boss_Data>(nameof(Boss_Data.Mdef)),
    };

    public static string GrowthColumn(EnemyStat stat, bool boss) =>
        TableColumns.Of<Area_Data>($"{(boss ? "Boss" : "Monster")}_Improving_{Suffixes[stat]}");

    /// <summary>The columns of a stat for monsters and bosses, the rows' and the areas'.</summary>
    public static IEnumerable<string> ColumnsOf(EnemyStat stat) =>
        [StatColumn(stat, false), StatColumn(stat, true), GrowthColumn(stat, false), GrowthColumn(stat, true)];

    private static readonly Dictionary<EnemyStat, string> Suffixes = new()
    {
        [EnemyStat.Health] = "Hp",
        [EnemyStat.Attack] = "Atk",
        [EnemyStat.Defence] = "Def",
        [EnemyStat.MagicDefence] = "Mdef",
    };
}
