namespace Tessivar.Workbench;

/// <summary>
/// Every monster and boss, made afresh from its template in each area where it is met: its health (the full and the starting),
/// defence and magic defence are to be its row's, raised by the area's percentage as the tables' rule states it.
/// </summary>
public sealed class EnemyStatLedger : LedgerSection
{
    public const string Kind = "enemy stats";

    /// <summary>The attack has its lines in <see cref="HitLedger"/>, where the hits that it sets are measured.</summary>
    private static readonly EnemyStat[] Measured = [EnemyStat.Health, EnemyStat.Defence, EnemyStat.MagicDefence];

    private static readonly Dictionary<EnemyStat, Func<Enemy, int>> Reads = new()
    {
        [EnemyStat.Health] = enemy => enemy.MaxHp,
        [EnemyStat.Defence] = enemy => enemy.Def,
        [EnemyStat.MagicDefence] = enemy => enemy.Mdef,
    };

    public override IReadOnlyList<string> Columns => [.. Measured.SelectMany(EnemyRow.ColumnsOf)];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var pen = new EnemyPen(game);
        game.Expect(PlayerData.Instance.StatueAp.Death == 0, "no Death statue taken, which would lower a new monster's starting health");
        HashSet<string> done = [];
        foreach (Template template in EnemyPen.Templates)
        {
            List<Enemy> held = [.. pen.Spawn(template).AllBelow<Enemy>(includeInactive: true)
                .Where(enemy => done.Add(EnemyPen.IdOf(enemy)))];
            var met = held.Select(enemy => (Id: EnemyPen.IdOf(enemy), Areas: EnemyPen.WhereMet(enemy))).ToList();
            pen.Clear();
            foreach (var (id, areas) in met)
            {
                foreach (Area_Data area in areas)
                    Measure(ledger, pen, template, EnemyRow.Of(id), area);
            }
        }

        game.Frames(2);
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Monster.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Boss.Select(row => row.Unique_Id));
    }

    /// <summary>Makes the enemy in the area, as a room of the area makes it, and reads its stats.</summary>
    private static void Measure(ShownLedger ledger, EnemyPen pen, Template template, EnemyRow row, Area_Data area)
    {
        All_Data.Instance.m_SaveData.CurrentStage = area.Idx;
        Enemy made = pen.Spawn(template).AllBelow<Enemy>(includeInactive: true).First(enemy => EnemyPen.IdOf(enemy) == row.Id);
        string where = $"in {area.StageName} (area {area.Idx})";
        foreach (EnemyStat stat in Measured)
            ledger.Compare(Kind, row.Id, $"{stat} {where}", row.In(stat, area), Reads[stat](made), tolerance: 0, row.ColumnOf(stat, area));
        ledger.Compare(Kind, row.Id, $"health to start with {where}", row.In(EnemyStat.Health, area), made.Hp, tolerance: 0,
            row.ColumnOf(EnemyStat.Health, area));
        pen.Clear();
    }
}
