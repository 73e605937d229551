namespace Tessivar.Workbench;

/// <summary>
/// Every enchant at every tier, drawn onto a worn piece of one line by the enchanting's own draw with the rolls that pick it: what
/// the hero gained is to be the row's <c>Value</c> at that tier, a share of what the line feeds when its unit is "%" and the stat
/// grows by a share of itself, else points of it.
/// </summary>
public sealed class EnchantLedger : LedgerSection
{
    private const string Kind = "enchant";

    /// <summary>A piece without a prefix, whose rank gives it one enchant line.</summary>
    private const string Enchanted = "Pickaxe_Iron_00";

    /// <summary>As the jewels' section has them, for the same reasons: fine shares, no stat at its limit.</summary>
    private static readonly (BaseStat Stat, int Points)[] Attributes =
        [(BaseStat.Str, 400), (BaseStat.Dex, 300), (BaseStat.Hp, 100), (BaseStat.Int, 1000)];

    private const int Armour = 1000;

    private static readonly string Values = TableColumns.Of<Enchant_Data>(nameof(Enchant_Data.Value));

    private static PlayerData.AP Stats => CardBench.Stats;

    private static ItemData Items => ItemData.Instance;

    public override IReadOnlyList<string> Columns => [Values];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var feeds = Table();
        game.Help($"the ledger's hero wears a pickaxe of one enchant line and armour of {Armour}, has attributes of "
            + string.Join(", ", Attributes.Select(attribute => $"{attribute.Points} {attribute.Stat.Name}"))
            + ", and each enchanting draws the line and tier that the ledger picks");
        foreach (var (index, row) in Txt_Data.Instance.Enchant.Index())
        {
            if (!feeds.TryGetValue(row.Unique_Id, out var feed))
                throw game.Failure($"Nothing says how to measure the enchant {row.Unique_Id}.");

            var item = Wear(bench);
            double without = feed.Read(bench);
            foreach (var (tier, value) in row.Tier.Zip(row.Value).Index().Select(pair => (pair.Index, pair.Item.Second)))
            {
                Enchant(bench, index, tier == 0 ? 0 : row.Percentage[tier - 1]);
                game.Expect(item.EnchantUnique_Id.SequenceEqual([row.Unique_Id]) && item.EnchantTier.SequenceEqual([row.Tier[tier]]),
                    $"the enchanting to draw {row.Unique_Id} at tier {row.Tier[tier]}, but it drew {string.Join(", ", item.EnchantUnique_Id)}");
                double reading = feed.Read(bench);
                double gain = feed.IsShare ? 100 * (reading - without) / without : reading - without;

                // A stat that drops its fractions is off by a grain of itself at most.
                ledger.Compare(Kind, row.Unique_Id, $"tier {row.Tier[tier]}, gained", value, gain, feed.IsShare ? 100 / without : 0, Values);
            }
            Items.UnEquip(item.Unique_Id, save: false);
        }
        bench.Reset();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Enchant.Select(row => row.Unique_Id));
    }

    /// <summary>A fresh pickaxe of one enchant line, worn by the bench's hero with the attributes above.</summary>
    private static MyEquipment Wear(CardBench bench)
    {
        var item = bench.WearFresh(Enchanted, Rank.Advanced, Attributes);
        (All_Data.Instance.Weapon_Power, All_Data.Instance.Armor_Defence) = (CardBench.Power, Armour);
        GameManager.Instance.TotalStat_Apply();
        return item;
    }

    /// <summary>Enchants the worn piece anew, the line's draw landing on the enchant at <paramref name="row"/> and the tier's on <paramref name="roll"/>.</summary>
    private static void Enchant(CardBench bench, int row, int roll)
    {
        Rng.Rules = new ChosenRolls(row, roll);
        try
        {
            Items.ReSetting_Enchant();
        }
        finally
        {
            Rng.Rules = bench.Dice;
        }
        GameManager.Instance.TotalStat_Apply();
    }

    private static Dictionary<string, StatFeed> Table() => new()
    {
        ["Power"] = new(_ => Stats.TotalPower, IsShare: true),
        ["Defence"] = new(_ => Stats.TotalDefence, IsShare: true),
        ["CritPercent"] = new(_ => Stats.TotalCritPercent, IsShare: false),
        ["CritDamage"] = new(_ => Stats.TotalCritDamage, IsShare: false),
        ["MaxHp"] = new(_ => Stats.TotalMaxHp, IsShare: true),
        ["MaxSp"] = new(_ => Stats.TotalMaxSp, IsShare: true),
        ["SpRecovery"] = new(_ => Stats.TotalSpRecovery, IsShare: false),
        ["AttackAp"] = new(JewelLedger.BlowPoints, IsShare: false),
        ["RollAp"] = new(DodgePoints, IsShare: false),
        ["MoveSpeed"] = new(_ => Stats.TotalMoveSpeed, IsShare: false),
        ["AttackSpeed"] = new(_ => Stats.TotalAttackSpeed, IsShare: false),
        ["RollLength"] = new(_ => Stats.TotalRollLength, IsShare: false),
        ["Exp"] = new(_ => JewelLedger.RunPays(), IsShare: true),
        ["GoldUp"] = new(_ => Stats.TotalGoldUp, IsShare: false),
        ["JewelUp"] = new(_ => Stats.TotalJewelUp, IsShare: false),
        ["DamageReduce"] = new(_ => 100 * Stats.DamageReduce, IsShare: false),
        ["TrapReduce"] = new(_ => 100 * Stats.TrapReduce, IsShare: false),
        ["SpReduce"] = new(_ => -Stats.TotalRollSp, IsShare: false),
        ["Str"] = new(_ => Stats.Stat_TotalStr, IsShare: true),
        ["Dex"] = new(_ => Stats.Stat_TotalDex, IsShare: true),
        ["Hp"] = new(_ => Stats.Stat_TotalHp, IsShare: true),
        ["Int"] = new(_ => Stats.Stat_TotalInt, IsShare: true),
        ["AllStat"] = new(_ => Stats.Stat_TotalStr, IsShare: true),
        ["ArmorPierce"] = new(_ => Stats.TotalArmorPierce, IsShare: false),
    };

    /// <summary>
    /// The attack points that a perfect dodge brings a hero with no intellect: the swamp king's slam, a blow of the game that a roll
    /// does not escape, built from his template, meets him rolling while nothing can hurt him. Were it one that a roll escapes, it
    /// would pay nothing, and every tier would come out short.
    /// </summary>
    private static double DodgePoints(CardBench bench)
    {
        var king = SwampKing.Build().FindBelow<Boss_SwampKing>(includeInactive: true)
            ?? throw new ScenarioFailure("The swamp king's template has no king.");
        var slam = king.PatternCol_1.Get<Enemy_Attack>();
        var state = PlayerData.Instance.state;
        int intellect = BaseStat.Int.Value;
        (BaseStat.Int.Value, state.Roll, state.Immortal_Absolute) = (0, true, true);
        GameManager.Instance.TotalStat_Apply();
        Stats.Ap = 0;
        slam.Hit_Damage(bench.Hero.Node);
        int gained = Stats.Ap;
        (BaseStat.Int.Value, state.Roll, state.Immortal_Absolute) = (intellect, false, false);
        GameManager.Instance.TotalStat_Apply();
        return gained;
    }

    /// <summary>Rolls of whole numbers that come out as given, in turn, so that a draw from a table lands where the ledger picks.</summary>
    private sealed class ChosenRolls(params int[] rolls) : RandomSource(seed: 0)
    {
        private int next;

        public override int Range(int min, int max) => next < rolls.Length ? rolls[next++] : min;
    }
}
