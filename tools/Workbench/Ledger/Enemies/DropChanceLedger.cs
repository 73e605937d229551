namespace Tessivar.Workbench;

/// <summary>
/// Every monster and boss that pays for its death, killed many times over with the game's own dice, seeded: how often its coin
/// drops, and how often each of its drop entries, is to lie in a binomial band around its row's chances, read as the tables' rule
/// reads them, and to be exactly what the kills' own rolls give by those chances: a kill rolls the scale for its coin and then for
/// its item. A kill that drops something, or an amount of it, that no entry lists is a fault of its own.
/// </summary>
public sealed class DropChanceLedger : LedgerSection
{
    public const string Kind = "drop chance";

    /// <summary>Enough that a chance moved by a tenth of the scale leaves its band.</summary>
    private const int Kills = 1000;

    /// <summary>The band's half-width in standard deviations: wide enough that no seed fails a sound row.</summary>
    private const double Deviations = 4;

    /// <summary>The tables' drop chances are out of this.</summary>
    private const int Scale = 100_000;

    private const string Nothing = "-";

    /// <summary>What a kill that drops items of more than one kind is counted as: no entry drops two kinds.</summary>
    private const string Mixed = "items of several kinds";

    public override IReadOnlyList<string> Columns =>
    [
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.Gold_Chance)), TableColumns.Of<Monster_Data>(nameof(Monster_Data.Material_Chance)),
        TableColumns.Of<Monster_Data>(nameof(Monster_Data.Item_Material_Amount)), TableColumns.Of<Boss_Data>(nameof(Boss_Data.Gold_Chance)),
        TableColumns.Of<Boss_Data>(nameof(Boss_Data.Material_Chance)), TableColumns.Of<Boss_Data>(nameof(Boss_Data.Item_Material_Amount)),
    ];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var pen = new EnemyPen(game);
        game.Expect(PlayerData.Instance.Ap.TotalLootUp == 0, "a hero without a loot bonus, which would move the drops' rolls");
        var dice = RollTallied(game, $"the drops are rolled by the game's own dice, seeded with {DiceSeed}");
        HashSet<string> done = [];
        foreach (Template template in EnemyPen.Templates)
        {
            Node root = pen.Spawn(template);
            foreach (Enemy enemy in root.AllBelow<Enemy>(includeInactive: true).Where(each => done.Add(EnemyPen.IdOf(each))).ToList())
                Measure(ledger, (pen, dice), enemy, EnemyRow.Of(EnemyPen.IdOf(enemy)));
            pen.Clear();
        }

        game.Frames(2);
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Monster.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Boss.Select(row => row.Unique_Id));
    }

    private static void Measure(ShownLedger ledger, (EnemyPen Pen, TallyDice Dice) bench, Enemy enemy, EnemyRow row)
    {
        var (pen, dice) = bench;
        EnemyPen.Strengthen(enemy, EnemyPen.WhereMet(enemy)[0]);
        Sweep(enemy.Node.Root);
        int coins = 0, rolledCoins = 0, unread = 0;
        Dictionary<(string Item, int Amount), int> drops = [], rolled = [];
        for (int kill = 0; kill < Kills; kill++)
        {
            dice.Take(0, Scale);
            var (coin, items) = Kill(pen, enemy);
            if (dice.Take(0, Scale) is [var coinRoll, var itemRoll])
            {
                rolledCoins += coinRoll < row.GoldChance ? 1 : 0;
                var due = OutcomeOf(row, itemRoll);
                rolled[due] = rolled.GetValueOrDefault(due) + 1;
            }
            else
            {
                unread++;
            }
            coins += coin ? 1 : 0;
            var drop = items.Count == 0 ? (Nothing, 0) : (items.Distinct().Count() == 1 ? items[0] : Mixed, items.Count);
            drops[drop] = drops.GetValueOrDefault(drop) + 1;
        }

        string table = row.Table;
        // A boss that another calls in gives nothing: its caller's death pays for the fight.
        if (enemy.Spawned)
        {
            ledger.Observe(Kind, row.Id, $"drops nothing over {Kills} kills, as its caller pays", coins == 0 && drops.Keys.All(drop => drop.Item == Nothing));
            return;
        }

        string goldColumn = $"{table}.{nameof(Boss_Data.Gold_Chance)}", itemColumn = $"{table}.{nameof(Boss_Data.Material_Chance)}";
        ledger.Compare(Kind, row.Id, $"kills that rolled {Scale} for the coin and then for the item", Kills, Kills - unread, tolerance: 0,
            goldColumn);
        ThresholdShares.Exact(ledger, Kind, row.Id, "kills that drop its coin", Kills, row.GoldChance / (double)Scale, rolledCoins, coins,
            goldColumn);
        Band(ledger, row.Id, "kills that drop its coin", row.GoldChance / (double)Scale, coins, goldColumn);
        var expected = Outcomes(row);
        foreach (var (outcome, chance) in expected)
        {
            string what = outcome.Item == Nothing ? "kills that drop no item" : $"kills that drop {outcome.Amount} {outcome.Item}";
            ThresholdShares.Exact(ledger, Kind, row.Id, what, Kills, chance, rolled.GetValueOrDefault(outcome), drops.GetValueOrDefault(outcome),
                itemColumn);
            Band(ledger, row.Id, what, chance, drops.GetValueOrDefault(outcome), itemColumn);
        }
        int unlisted = drops.Where(drop => !expected.ContainsKey(drop.Key)).Sum(drop => drop.Value);
        ledger.Compare(Kind, row.Id, "kills that drop what no entry lists, or another amount", 0, unlisted, tolerance: 0,
            $"{table}.{nameof(Boss_Data.Item_Material_Amount)}");
    }

    /// <summary>
    /// The chance of each thing that a kill may drop, by the rule: a roll of the scale takes the first entry whose threshold lies
    /// above it, and the first entry takes whatever lies above the last; an entry of "-" or of no amount drops nothing.
    /// </summary>
    private static Dictionary<(string Item, int Amount), double> Outcomes(EnemyRow row)
    {
        Dictionary<(string, int), double> chances = [];
        int below = 0;
        for (int entry = 0; entry < row.MaterialChances.Count; entry++)
        {
            int threshold = row.MaterialChances[entry];
            double share = Math.Max(0, threshold - below) / (double)Scale;
            if (entry == 0)
                share += Math.Max(0, Scale - row.MaterialChances.Max()) / (double)Scale;
            below = Math.Max(below, threshold);
            var outcome = row.Materials[entry] == Nothing || row.Amounts[entry] < 1 ? (Nothing, 0) : (row.Materials[entry], row.Amounts[entry]);
            chances[outcome] = chances.GetValueOrDefault(outcome) + share;
        }
        return chances;
    }

    /// <summary>What a kill whose item roll is <paramref name="roll"/> drops, by the rule of <see cref="Outcomes"/>.</summary>
    private static (string Item, int Amount) OutcomeOf(EnemyRow row, int roll)
    {
        int entry = Math.Max(0, ThresholdShares.EntryOf(row.MaterialChances, roll));
        return row.Materials[entry] == Nothing || row.Amounts[entry] < 1 ? (Nothing, 0) : (row.Materials[entry], row.Amounts[entry]);
    }

    /// <summary>A count of kills against its chance, within <see cref="Deviations"/> standard deviations of a binomial count.</summary>
    private static void Band(ShownLedger ledger, string id, string what, double chance, int count, string column)
    {
        double mean = Kills * chance;
        double spread = Deviations * Math.Sqrt(Kills * chance * (1 - chance));
        ledger.Within(Kind, id, $"{what}, of {Kills} at {100 * chance:0.###}%", mean - spread, mean + spread, count, column);
    }

    /// <summary>
    /// Brings the enemy back and lets it die of health run out, by its own death step; whether its coin dropped, and the items that
    /// did. A blow would float a number and flash the body at every kill, which pile up while no frame is played.
    /// </summary>
    private static (bool Coin, List<string> Items) Kill(EnemyPen pen, Enemy enemy)
    {
        (enemy.Die, enemy.Immortal, enemy.Hp) = (false, false, 0);
        GameData.Instance.BossDie = false;
        enemy.DieCheck(StageEnd: false);
        var (coins, items) = Sweep(enemy.Node.Root);
        pen.Hero.AllCC_Cancel();
        return (coins > 0, items);
    }

    /// <summary>
    /// Puts every pickup lying about back in its pool; the coins and the items that there were. A drop is hung on the root of the
    /// enemy that dropped it, so that tree is all there is to look through.
    /// </summary>
    private static (int Coins, List<string> Items) Sweep(Node root)
    {
        var coins = root.AllBelow<DropGold>().Where(coin => coin.Node.IsShown).ToList();
        var items = root.AllBelow<DropItem>().Where(item => item.Node.IsShown).ToList();
        foreach (Goods pickup in coins.Cast<Goods>().Concat(items))
            pickup.Delete();
        return (coins.Count, [.. items.Select(item => item.Unique_Id)]);
    }
}
