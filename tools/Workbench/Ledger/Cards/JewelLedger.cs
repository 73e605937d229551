namespace Tessivar.Workbench;

/// <summary>
/// Each socket jewel is set into a worn pickaxe and then upgraded as far as it goes, and what the hero gained each time is compared
/// with the line that the socket page writes for the jewel's value by its row, and with the row itself: its value when set and its
/// value an upgrade. It takes an upgrade for each row of the upgrades' table, and no more, however many are tried.
/// </summary>
public sealed class JewelLedger : LedgerSection
{
    private const string Kind = "jewel";

    /// <summary>Equipment with sockets and without a prefix, so that the jewel alone changes what it feeds.</summary>
    private const string Socketed = "Pickaxe_Iron_00";

    private const int Slot = 0;

    /// <summary>
    /// Attributes high enough for a share of them to be measured finely, yet low enough that what they feed stays under its limit
    /// with the jewel at its best: critical damage and chance, stamina and health.
    /// </summary>
    private static readonly (BaseStat Stat, int Points)[] Attributes =
        [(BaseStat.Str, 400), (BaseStat.Dex, 300), (BaseStat.Hp, 100), (BaseStat.Int, 1000)];

    /// <summary>The armour's defence, which the defence jewel raises by a share.</summary>
    private const int Armour = 1000;

    /// <summary>The experience of a run that the experience jewel raises on the result screen.</summary>
    private const int RunExperience = 1000;

    private static readonly string Values = TableColumns.Of<Socket_Data>(nameof(Socket_Data.Value));

    /// <summary>The upgrades that a jewel takes: one for each row of the upgrades' table, which holds what each costs.</summary>
    private static int Upgrades => Txt_Data.Instance.SocketCount.Count;

    /// <summary>Upgrades tried past the last, which are to add nothing.</summary>
    private const int Beyond = 2;

    private static PlayerData.AP Stats => CardBench.Stats;

    public override IReadOnlyList<string> Columns => [Values];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var feeds = Table();
        game.Help($"the ledger's hero wears a pickaxe with an open socket and armour of {Armour}, and has attributes of "
            + string.Join(", ", Attributes.Select(attribute => $"{attribute.Points} {attribute.Stat.Name}")));
        foreach (var row in Txt_Data.Instance.Socket)
        {
            if (!feeds.TryGetValue(row.Unique_Id, out var feed))
                throw game.Failure($"Nothing says how to measure the jewel {row.Unique_Id}.");

            var item = Wear(bench);
            double without = feed.Read(bench);
            Items.InputSocket(Slot, row.JewelUnique_Id);
            double set = feed.Read(bench);
            for (int i = 0; i < Upgrades + Beyond; i++)
                Items.UpgradeSocket(Slot);
            double upgraded = feed.Read(bench);

            double Gain(double reading) => feed.IsShare ? 100 * (reading - without) / without : reading - without;

            // A stat that drops its fractions is a grain of itself off at most. A whole value set adds just as much, but twenty
            // upgrades summed in single precision may come to a hair under a whole, which the stat then drops.
            double share = 100 / without;
            var (setGrain, upgradedGrain) = feed.IsShare ? (share, share) : (0, 1);
            int upgrades = item.SocketUpgrade[Slot];
            ledger.Compare(Kind, row.Unique_Id, $"upgrades it takes of {Upgrades + Beyond} tried", Upgrades, upgrades, 0);
            ledger.Compare(Kind, row.Unique_Id, "set, by the row", row.Value[0], Gain(set), setGrain, Values);
            ledger.Compare(Kind, row.Unique_Id, "an upgrade, by the row", row.Value[1], (Gain(upgraded) - Gain(set)) / upgrades,
                (setGrain + upgradedGrain) / upgrades, Values);
            foreach (var (when, reading, value, grain) in new[]
                { ("set", set, row.Value[0], setGrain), ("upgraded", upgraded, row.Value[0] + Upgrades * row.Value[1], upgradedGrain) })
            {
                var shown = CardNumbers.Plain(row.Effect((float)value)).LastOrDefault();
                ledger.Compare(Kind, row.Unique_Id, $"{when}, by the socket page", shown?.Value ?? double.NaN, Gain(reading),
                    grain + (shown?.Rounding ?? 0));
            }
            Items.UnEquip(item.Unique_Id, save: false);
        }
        bench.Reset();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Socket.Select(row => row.Unique_Id));
    }

    /// <summary>A fresh pickaxe with its first socket open and no other line, worn by the bench's hero with the attributes above.</summary>
    private static MyEquipment Wear(CardBench bench)
    {
        var item = bench.WearFresh(Socketed, Rank.Legendary, Attributes, piece => piece.SocketUnique_Id[Slot] = SocketState.Empty);
        All_Data.Instance.Armor_Defence = Armour;
        GameManager.Instance.TotalStat_Apply();
        return item;
    }

    private static ItemData Items => ItemData.Instance;

    private static Dictionary<string, StatFeed> Table() => new()
    {
        ["Power"] = new(_ => Stats.TotalPower, IsShare: true),
        ["Str"] = new(_ => Stats.Stat_TotalStr, IsShare: true),
        ["Dex"] = new(_ => Stats.Stat_TotalDex, IsShare: true),
        ["Int"] = new(_ => Stats.Stat_TotalInt, IsShare: true),
        ["AllStat"] = new(_ => Stats.Stat_TotalStr, IsShare: true),
        ["Defence"] = new(_ => Stats.TotalDefence, IsShare: true),
        ["MaxHp"] = new(_ => Stats.TotalMaxHp, IsShare: true),
        ["CritPercent"] = new(_ => Stats.TotalCritPercent, IsShare: false),
        ["CritDamage"] = new(_ => Stats.TotalCritDamage, IsShare: false),
        ["LifeSteal"] = new(_ => Stats.LifeSteal, IsShare: false),
        ["MaxSp"] = new(_ => Stats.TotalMaxSp, IsShare: false),
        ["GoldUp"] = new(_ => Stats.TotalGoldUp, IsShare: false),
        ["JewelUp"] = new(_ => Stats.TotalJewelUp, IsShare: false),
        ["ApUp"] = new(BlowPoints, IsShare: false),
        ["Exp"] = new(_ => RunPays(), IsShare: true),
    };

    /// <summary>
    /// The attack points that one blow brings a hero who has none, and no intellect, which would fill his gauge before a jewel's
    /// point could show.
    /// </summary>
    internal static double BlowPoints(CardBench bench)
    {
        int intellect = BaseStat.Int.Value;
        BaseStat.Int.Value = 0;
        GameManager.Instance.TotalStat_Apply();
        Stats.Ap = 0;
        new HeroActs(bench).Tap();
        int gained = Stats.Ap;
        bench.Settle();
        BaseStat.Int.Value = intellect;
        GameManager.Instance.TotalStat_Apply();
        return gained;
    }

    /// <summary>The experience that the result screen pays for a run that earned <see cref="RunExperience"/>, as it writes it.</summary>
    internal static double RunPays()
    {
        var hero = All_Data.Instance.m_Character;
        var (level, experience, most, points) = (hero.Level, hero.Exp, hero.MaxExp, hero.StatPoint);
        var gauge = new ExpControl
        {
            LevelUpImage = new Node("Level up"),
            LevelCount = new Label(),
            ExpCount = new Label(),
            PlusBar = new Image(),
            CurrentBar = new Image(),
        };
        _ = new Node("Result gauge", gauge, gauge.LevelCount, gauge.ExpCount);
        GameData.Instance.CurrentExp = RunExperience;
        gauge.Get_Exp(isClear: false);
        (hero.Level, hero.Exp, hero.MaxExp, hero.StatPoint) = (level, experience, most, points);
        GameData.Instance.CurrentExp = 0;
        return CardNumbers.Plain(gauge.ExpCount.Text).FirstOrDefault()?.Value ?? double.NaN;
    }
}
