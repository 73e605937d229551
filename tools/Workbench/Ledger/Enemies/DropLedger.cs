namespace Tessivar.Workbench;

/// <summary>
/// Every monster and boss killed in the first and the last area where it is met: the gold that its coin puts in the purse and the
/// experience that the run gains are to be its row's, which no area changes.
/// </summary>
public sealed class DropLedger : LedgerSection
{
    public const string Drop = "drop";

    public override IReadOnlyList<string> Columns =>
    [
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.Gold)), TableColumns.Of<Monster_Data>(nameof(Monster_Data.Exp)),
        TableColumns.Of<Boss_Data>(nameof(Boss_Data.Gold)), TableColumns.Of<Boss_Data>(nameof(Boss_Data.Exp)),
    ];

    /// <summary>The coin waits half a second before it can be taken, and falls first.</summary>
    private const float LongestPickupSeconds = 2;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var pen = new EnemyPen(game);
        game.Help("every kill drops its coin, and the hero is put on it");
        HashSet<string> done = [];
        foreach (Template template in EnemyPen.Templates)
        {
            Enemy? first = pen.Spawn(template).AllBelow<Enemy>(includeInactive: true).FirstOrDefault(each => done.Add(EnemyPen.IdOf(each)));
            pen.Clear();
            if (first is null)
                continue;

            List<Area_Data> areas = EnemyPen.WhereMet(first);
            foreach (Area_Data area in areas.Take(1).Concat(areas.Skip(1).TakeLast(1)))
                Kill(game, ledger, pen, template, EnemyPen.IdOf(first), area);
        }

        game.Frames(2);
        ledger.ExpectCovered(game, Drop, Txt_Data.Instance.Monster.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, Drop, Txt_Data.Instance.Boss.Select(row => row.Unique_Id));
    }

    private static void Kill(Driver game, ShownLedger ledger, EnemyPen pen, Template template, string id, Area_Data area)
    {
        All_Data.Instance.m_SaveData.CurrentStage = area.Idx;
        Node root = pen.Spawn(template);
        Enemy enemy = root.AllBelow<Enemy>(includeInactive: true).First(each => EnemyPen.IdOf(each) == id);
        EnemyPen.Strengthen(enemy, area);
        enemy.Gold_Chance = Enemy.ChanceScale;
        (enemy.Immortal, enemy.Hp) = (false, enemy.MaxHp);

        GameData run = GameData.Instance;
        (int gold, int experience) = (run.CurrentGold, run.CurrentExp);
        enemy.TakeDamage(enemy.MaxHp, 1, FontType.Damaged_Fixed, isLifeSteal: false);
        int gained = run.CurrentExp - experience;
        root.Active = false;
        PickUp(game, pen.Hero, () => run.CurrentGold > gold);

        var row = EnemyRow.Of(id);
        string where = $"in {area.StageName} (area {area.Idx})";
        // A boss that another calls in gives nothing: its caller's death pays for the fight.
        bool pays = !enemy.Spawned;
        ledger.Compare(Drop, id, $"gold {where}", pays ? row.Gold : 0, run.CurrentGold - gold, tolerance: 0, $"{row.Table}.{nameof(row.Gold)}");
        ledger.Compare(Drop, id, $"experience {where}", pays ? row.Exp : 0, gained, tolerance: 0, $"{row.Table}.{nameof(row.Exp)}");
        pen.Clear();
    }

    /// <summary>Stands the hero on each coin until it is taken, or until no coin can be any longer in coming.</summary>
    private static void PickUp(Driver game, Player hero, Func<bool> taken)
    {
        for (int frame = 0; frame < LongestPickupSeconds * Time.FramesPerSecond && !taken(); frame++)
        {
            if (World.All<DropGold>().FirstOrDefault(coin => coin.Node.IsShown) is { } coin)
                hero.Position = coin.Position;
            game.Frames();
        }
    }
}
