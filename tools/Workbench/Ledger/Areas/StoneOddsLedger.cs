namespace Tessivar.Workbench;

/// <summary>
/// The rocks of every stage, raised many times in the training room as a room raises them and broken, with the game's own dice,
/// seeded: how often each kind comes up, told by its look, is to lie in a binomial band around its share of the stage's
/// <c>Comprise_Percentage</c>; and what each kind drops, around its shares of the kind's <c>Percentage</c>, in the amounts of its
/// <c>Get_Item_Amount</c>. A break that drops something, or an amount of it, that no entry lists is a fault of its own.
/// </summary>
public sealed class StoneOddsLedger : LedgerSection
{
    public const string MixKind = "stage's rocks";
    public const string DropKind = "rock's drop";

    /// <summary>Rocks raised in each stage: enough that a kind of a third of them moved by two fifths of its share leaves its band.</summary>
    private const int Rocks = 250;

    private const float Apart = 0.1f;

    private static readonly string Mix = TableColumns.Of<Stone_Data>(nameof(Stone_Data.Comprise_Percentage));
    private static readonly string Drops = TableColumns.Of<StoneType_Data>(nameof(StoneType_Data.Percentage));
    private static readonly string Amounts = TableColumns.Of<StoneType_Data>(nameof(StoneType_Data.Get_Item_Amount));

    public override IReadOnlyList<string> Columns => [Mix, Drops, Amounts];

    private static Txt_Data Tables => Txt_Data.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var hero = TrainingRoom.Enter(game);
        game.Expect(PlayerData.Instance.Ap.TotalJewelUp == 0, "a hero without a jewel-find bonus, which would add to the jewel rocks' drops");
        var run = GameData.Instance;
        var (stage, chapter) = (run.StageName, run.Chapter);
        var dice = RollTallied(game, $"the rocks are drawn and broken by the game's own dice, seeded with {DiceSeed}, in each stage's name");
        Dictionary<string, Dictionary<(string Item, int Amount), int>> dropped = [];
        var breaks = Tables.StoneType.ToDictionary(kind => kind.Unique_Id, kind => new RollTally(dice, kind.Percentage, Bound(kind.Percentage)));
        try
        {
            var pen = World.Spawn(new Node("Quarry"));
            foreach (Stone_Data row in Tables.Stone)
                Quarry(game, ledger, (hero, pen, dice), row, dropped, breaks);
            pen.Destroy();
        }
        finally
        {
            (run.StageName, run.Chapter) = (stage, chapter);
        }

        foreach (StoneType_Data kind in Tables.StoneType)
            Tally(ledger, kind, dropped.GetValueOrDefault(kind.Unique_Id) ?? [], breaks[kind.Unique_Id]);
        game.Frames(2);
        ledger.ExpectCovered(game, MixKind, Tables.Stone.Select(row => row.StageName));
        ledger.ExpectCovered(game, DropKind, Tables.StoneType.Select(row => row.Unique_Id));
    }

    /// <summary>Raises the stage's rocks, reads each one's kind by its look, then breaks it and gathers what it dropped.</summary>
    private static void Quarry(Driver game, ShownLedger ledger, (Player Hero, Node Pen, TallyDice Dice) place, Stone_Data row,
        Dictionary<string, Dictionary<(string Item, int Amount), int>> dropped, Dictionary<string, RollTally> breaks)
    {
        var (hero, pen, dice) = place;
        var mixed = new RollTally(dice, row.Comprise_Percentage, Bound(row.Comprise_Percentage));
        int chapter = Tables.Area.First(area => area.StageName == row.StageName).Chapter;
        (GameData.Instance.StageName, GameData.Instance.Chapter) = (row.StageName, chapter);
        var looks = Looks(chapter);
        List<Stone> rocks = [];
        for (int rock = 0; rock < Rocks; rock++)
        {
            var node = World.Spawn(Content.Rocks.Random(), pen);
            node.Position = new Vec2(hero.Position.X + 2 + rock * Apart, TrainingRoom.Floor);
            rocks.Add(node.FindBelow<Stone>()!);
        }
        mixed.Before();
        game.Frames();
        mixed.After(Rocks);

        Dictionary<string, int> kinds = [];
        foreach (Stone rock in rocks)
        {
            string kind = looks.GetValueOrDefault(rock.ObjectSpriteRenderer.Sprite?.Name ?? "", "");
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            if (kind.Length == 0)
                continue;
            breaks[kind].Before();
            rock.DamageSpawn(rock.Hp); // one blow of all its health, as the last of a pickaxe's blows
            var items = Sweep();
            Settle();
            breaks[kind].After();
            var tally = dropped.TryGetValue(kind, out var found) ? found : dropped[kind] = [];
            var drop = items.Count == 0 ? ("", 0) : (items.Distinct().Count() == 1 ? items[0] : string.Join("+", items.Distinct()), items.Count);
            tally[drop] = tally.GetValueOrDefault(drop) + 1;
        }
        foreach (Node rock in pen.Children.ToList())
            rock.Destroy();

        var shares = ThresholdShares.Of(row.Comprise_Percentage, Bound(row.Comprise_Percentage));
        mixed.Expect(ledger, MixKind, row.StageName, Mix);
        foreach (var group in row.Comprise_Id.Zip(shares).Select((pair, entry) => (Kind: pair.First, Share: pair.Second, Entry: entry))
            .GroupBy(entry => entry.Kind))
        {
            string what = $"rocks that look {group.Key}";
            double chance = group.Sum(entry => entry.Share);
            ThresholdShares.Exact(ledger, MixKind, row.StageName, what, Rocks, chance, group.Sum(entry => mixed[entry.Entry]),
                kinds.GetValueOrDefault(group.Key), Mix);
            ThresholdShares.Band(ledger, MixKind, row.StageName, what, Rocks, chance, kinds.GetValueOrDefault(group.Key), Mix);
        }
        int unlisted = kinds.Where(pair => !row.Comprise_Id.Contains(pair.Key)).Sum(pair => pair.Value);
        ledger.Compare(MixKind, row.StageName, "rocks of a look that the row does not list", 0, unlisted, tolerance: 0, Mix);
    }

    /// <summary>What the kind's rocks dropped, against its entries: the first threshold above a roll names the item and its amount.</summary>
    private static void Tally(ShownLedger ledger, StoneType_Data kind, Dictionary<(string Item, int Amount), int> drops, RollTally rolled)
    {
        int breaks = drops.Values.Sum();
        ledger.Observe(DropKind, kind.Unique_Id, $"broken in some stage ({breaks})", breaks > 0, Drops);
        var shares = ThresholdShares.Of(kind.Percentage, Bound(kind.Percentage));
        Dictionary<(string, int), (double Chance, int Rolled)> expected = [];
        foreach (var (entry, share) in shares.Index())
        {
            var outcome = (kind.Get_Item_Unique_Id[entry], kind.Get_Item_Amount[entry]);
            var (chance, count) = expected.GetValueOrDefault(outcome);
            expected[outcome] = (chance + share, count + rolled[entry]);
        }
        if (breaks > 0)
            rolled.Expect(ledger, DropKind, kind.Unique_Id, Drops);
        foreach (var ((item, amount), (chance, count)) in expected)
        {
            string what = $"breaks that drop {amount} {item}";
            ThresholdShares.Exact(ledger, DropKind, kind.Unique_Id, what, breaks, chance, count, drops.GetValueOrDefault((item, amount)), Drops);
            ThresholdShares.Band(ledger, DropKind, kind.Unique_Id, what, breaks, chance, drops.GetValueOrDefault((item, amount)), Drops);
        }
        int unlisted = drops.Where(pair => !expected.ContainsKey(pair.Key)).Sum(pair => pair.Value);
        ledger.Compare(DropKind, kind.Unique_Id, "breaks that drop what no entry lists, or another amount", 0, unlisted, tolerance: 0, Amounts);
    }

    /// <summary>The bound of a cumulative list's roll: its last threshold.</summary>
    private static int Bound(List<int> thresholds) => thresholds.Count == 0 ? 1 : thresholds[^1];

    /// <summary>The kinds of rock by the picture that each wears in the chapter, as the table gives them.</summary>
    private static Dictionary<string, string> Looks(int chapter)
    {
        Dictionary<string, string> looks = new(StringComparer.Ordinal);
        foreach (StoneType_Data kind in Tables.StoneType)
        {
            int place = kind.BelongingStage_Idx.Count < 2 ? 0 : kind.BelongingStage_Idx.IndexOf(chapter);
            if (place >= 0 && (kind.BelongingStage_Idx.Count > 1 || kind.BelongingStage_Idx.Contains(chapter)))
                looks[kind.Sprite[place]] = kind.Unique_Id;
        }
        return looks;
    }

    /// <summary>
    /// Puts the break's dust and its floating number back in their pools, as their ends would in a frame: while no frame is played,
    /// each break would add one of each to its pool, and every later one search it.
    /// </summary>
    private static void Settle()
    {
        foreach (var (pooler, tag) in ((ObjectPooler, string)[])[(PlayerObjectPooler.Instance, PoolTags.GoldMineExplosion),
            (UIObjectPooler.Instance, TextFont.PoolTag)])
        {
            foreach (Node member in pooler.poolDictionary[tag].ObjectList.Where(member => member.Active))
                member.Active = false;
        }
    }

    /// <summary>Puts every item lying about back in its pool; the items that there were.</summary>
    private static List<string> Sweep()
    {
        var items = World.All<DropItem>().Where(item => item.Node.IsShown).ToList();
        foreach (DropItem item in items)
            item.Delete();
        return [.. items.Select(item => item.Unique_Id)];
    }
}
