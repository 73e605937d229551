/*
 * Walks the statue table and checks that the figures on each statue's label match what praying to
 * it does to the hero, the room or a monster. Fill spawns the statue, reads its label and hands it
 * to the measure filed under the row's name. That measure calls EffectOn itself and returns its
 * readings, which are paired with the label's figures by position, so both must keep the same
 * order. The measures share the bench's hero and stats, so each sets or notes its starting values
 * before the prayer.
 */
namespace Tessivar.Workbench;

/// <summary>Each statue is raised beside the ledger's hero with its own label, prayed to, and what it did is compared with the label.</summary>
public sealed class StatueLedger : LedgerSection
{
    private const string Kind = "statue";

    /// <summary>Health is a whole number of points: a tenth of a percent of the bench's 1000.</summary>
    private const double Grain = 0.1;

    private const string OreStage = "Stage1_1";

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var stats = CardBench.Stats;
        var table = Txt_Data.Instance.Statue;
        game.Help("the ledger's room stands for the first stage, so that a statue's ore and jewels are of that stage's rocks");
        GameData.Instance.StageName = OreStage;
        var measures = Measures(bench);
        foreach (var (idx, row) in table.Index())
        {
            bench.Reset();
            var statue = World.Spawn(Statues.Random, new Vec2(bench.Hero.Position.X - 1, TrainingRoom.Floor)).FindBelow<Statue>()!;
            statue.RandomRotate(idx);
            var shown = CardNumbers.Plain(statue.Effect.Text);
            // A new row in the table needs an entry of the same name in Measures, or the fill
            // stops here.
            if (!measures.TryGetValue(row.Statue, out var measure))
                throw game.Failure($"Nothing says how to measure the statue {row.Statue}.");

            var measured = measure(statue);
            statue.Node.Destroy();
            if (measured.Length != shown.Count)
                ledger.Compare(Kind, row.Statue, "figures on the label, against figures measured", shown.Count, measured.Length, 0);
            // Zip ends with the shorter list, so a surplus figure or reading shows only in the
            // count compared above.
            foreach (var (figure, reading) in shown.Zip(measured))
                ledger.Compare(Kind, row.Statue, $"{figure.Value}{figure.Unit}", figure.Value, reading, Math.Max(figure.Rounding, Grain));
            bench.Settle();
        }
        ledger.ExpectCovered(game, Kind, table.Select(row => row.Statue));
    }

    private static Dictionary<string, Func<Statue, double[]>> Measures(CardBench bench)
    {
        var stats = CardBench.Stats;
        var game = bench.Game;
        double Percent(double share) => 100 * share;

        // Starting at a tenth leaves room for the gain to show: from 100 to 400 of 1000 reads as
        // 30.
        double[] Healed(Statue statue)
        {
            stats.Hp = CardBench.Health / 10;
            int before = stats.Hp;
            statue.EffectOn();
            return [Percent((stats.Hp - before) / (double)stats.TotalMaxHp)];
        }

        // The loss is a share of the health held just before the prayer, not of the maximum: from
        // 1000 to 700 reads as 30.
        double HealthTaken(Statue statue)
        {
            int before = stats.Hp;
            statue.EffectOn();
            game.Frames();
            return Percent((before - stats.Hp) / (double)before);
        }

        double[] Dropped(Statue statue)
        {
            // Loot already lying in the room is counted first, so that only the increase is
            // returned.
            int before = Drops();
            statue.EffectOn();
            game.Seconds(1.5f);
            return [Drops() - before];
        }

        double[] Raised(Statue statue, params Func<double>[] readings)
        {
            // ToArray takes the readings now; left lazy, they would be taken after the prayer and
            // every difference would be zero.
            var before = readings.Select(read => read()).ToArray();
            statue.EffectOn();
            return [.. readings.Select((read, i) => read() - before[i])];
        }

        return new()
        {
            ["BonFire"] = Healed,
            ["Goddess"] = statue =>
            {
                stats.Hp = CardBench.Health / 10;
                statue.EffectOn();
                // Unlike Healed, this reads the level reached, not the gain.
                return [Percent(stats.Hp / (double)stats.TotalMaxHp)];
            },
            ["Dancer"] = statue =>
            {
                stats.Ap = 0;
                statue.EffectOn();
                return [Percent(stats.Ap / (double)stats.MaxAp)];
            },
            ["Witch"] = statue => [HealthTaken(statue)],
            ["Monster"] = statue => [HealthTaken(statue)],
            ["Death"] = statue =>
            {
                double taken = HealthTaken(statue);
                // The monster is summoned after the prayer, so what it lacks of its own full
                // health is the weakening.
                var monster = TrainingRoom.Summon(MonsterIds.Slime, ahead: 3);
                game.Frames(2);
                double weakened = Percent(1 - monster.Hp / (double)monster.MaxHp);
                bench.Hero.EnemyList.Remove(monster.Node);
                monster.Node.Destroy();
                return [taken, weakened];
            },
            ["Blacksmith"] = Dropped,
            ["Duke"] = Dropped,
            ["Insight"] = statue => Raised(statue, () => stats.TotalCritPercent, () => stats.TotalArmorPierce),
            ["Robber"] = statue => Raised(statue, () => stats.TotalJewelUp),
            ["Warrior"] = statue => [.. Raised(statue, () => Percent(stats.TotalPower / (double)stats.BasicPower))],
            ["Fairy"] = statue => [.. Raised(statue, () => Percent(stats.TotalMagicPower / (double)stats.BasicMagicPower))],
            ["Vostrake"] = statue => Attributes(bench, statue),
        };
    }

    /// <summary>How many of the four attributes rose, and by what share; each is given 100 points first, so that a share shows.</summary>
    private static double[] Attributes(CardBench bench, Statue statue)
    {
        var hero = All_Data.Instance.m_Character;
        const int Points = 100;
        bench.Game.Help("the ledger's hero is given 100 points of each attribute for the drake's blessing");
        (hero.Stat_Str, hero.Stat_Dex, hero.Stat_Hp, hero.Stat_Int) = (Points, Points, Points, Points);
        // The totals must take in the 100 points before the first reading, or the gift itself
        // could pass for the blessing.
        GameManager.Instance.TotalStat_Apply();
        var stats = CardBench.Stats;
        int[] Read() => [stats.Stat_TotalStr, stats.Stat_TotalDex, stats.Stat_TotalHp, stats.Stat_TotalInt];
        var before = Read();
        statue.EffectOn();
        var after = Read();
        int rose = after.Zip(before).Count(pair => pair.First > pair.Second);
        // The smallest of the four shares is told, so one attribute left behind brings it to zero;
        // four totals going from 100 to 110 give 4 and 10.
        return [rose, 100.0 * after.Zip(before).Min(pair => (pair.First - pair.Second) / (double)pair.Second)];
    }

    private static int Drops() => World.All<DropItem>().Count(drop => drop.Node.IsShown);
}
