using System.Text.RegularExpressions;

namespace Tessivar.Workbench;

/// <summary>
/// Each pet is shown on the collection's page, chosen and raised a level there, and the bonus of each level that the page
/// writes is compared with the attributes and the pull that the hero then has; a pet that joins in is measured striking the dummy.
/// </summary>
public sealed partial class PetLedger : LedgerSection
{
    private const string Kind = "pet";

    private static readonly string Bonus = TableColumns.Of<Pet_Data>(nameof(Pet_Data.Prefix_Value));
    private static readonly string LevelBonus = TableColumns.Of<Pet_Data>(nameof(Pet_Data.LevelValue));
    private static readonly string Pull = TableColumns.Of<Pet_Data>(nameof(Pet_Data.MagnetValue));
    private static readonly string Strike = TableColumns.Of<Pet_Data>(nameof(Pet_Data.AttackValue));
    private static readonly string Price = TableColumns.Of<Pet_Data>(nameof(Pet_Data.LevelExp));

    public override IReadOnlyList<string> Columns => [Bonus, LevelBonus, Pull, Strike, Price];

    /// <summary>Attributes and the pull of pickups are whole numbers, as the page prints them.</summary>
    private const double Grain = 0;

    /// <summary>Long enough for a pet to answer a blow of the hero's.</summary>
    private const float StrikeSeconds = 2;

    private static PlayerData.AP Stats => CardBench.Stats;

    private static readonly Dictionary<string, Func<int>[]> Attributes = new()
    {
        ["Str"] = [() => Stats.Stat_TotalStr],
        ["Dex"] = [() => Stats.Stat_TotalDex],
        ["Hp"] = [() => Stats.Stat_TotalHp],
        ["Int"] = [() => Stats.Stat_TotalInt],
        ["AllStat"] = [() => Stats.Stat_TotalStr, () => Stats.Stat_TotalDex, () => Stats.Stat_TotalHp, () => Stats.Stat_TotalInt],
    };

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        game.Help("the storage window's collection is opened in the ledger's room");
        var storage = World.Spawn(() => StoragePage.Build(new GameScreen()).Node, Vec2.Zero).Find<Info_Storage>()!;
        var page = storage.Info_Collect.Collection_PopUp;
        string chosen = All_Data.Instance.m_Character.Pet_UniqueId;
        foreach (var row in Txt_Data.Instance.Pet)
        {
            bench.Reset();
            if (!Attributes.TryGetValue(row.Prefix_Category, out var attributes))
                throw game.Failure($"The pet {row.Unique_Id} raises {row.Prefix_Category}, which the ledger cannot read.");

            Measure(bench, ledger, storage, page, row, attributes);
        }
        if (chosen.Length > 0)
            ItemData.Instance.Equip_Pet(chosen, save: false);
        storage.Node.Destroy();
        bench.Reset();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Pet.Select(row => row.Unique_Id));
    }

    private static void Measure(CardBench bench, ShownLedger ledger, Info_Storage storage, Collection_PopUp page, Pet_Data row,
        Func<int>[] attributes)
    {
        var game = bench.Game;
        var pet = ItemData.Instance.FindPet(row.Unique_Id) ?? throw game.Failure($"The save holds no pet {row.Unique_Id}.");
        game.Help("the ledger's pets are at their first level, with the fragments for the next");
        TakeOff();
        (pet.Level, pet.Prefix_Value, pet.CurrentStack) = (1, row.Prefix_Value + row.LevelValue[0], 0);
        Show(storage, page, row.Unique_Id);
        var (now, next) = Bonuses(page.PetText2.Text);
        var pull = CardNumbers.Plain(Untagged(page.PetText3.Text));

        int Lowest() => attributes.Min(read => read());
        int before = Lowest();
        Choose(page, row.Unique_Id);
        int gained = Lowest() - before;
        ledger.Compare(Kind, row.Unique_Id, $"bonus {now?.Value} now", now?.Value ?? double.NaN, gained, Grain);
        ledger.Compare(Kind, row.Unique_Id, "bonus at the first level, by the row", row.Prefix_Value + row.LevelValue[0], gained, Grain,
            Bonus);
        ledger.Compare(Kind, row.Unique_Id, $"magnet {pull.FirstOrDefault()?.Value ?? 0}", pull.FirstOrDefault()?.Value ?? 0,
            Stats.Magnet, Grain);
        ledger.Compare(Kind, row.Unique_Id, "magnet, by the row", row.MagnetValue, Stats.Magnet, Grain, Pull);
        if (row.Category == "Attack")
            Strikes(bench, ledger, row);

        // The fragments that the row asks for the second level, and not one more, buy it.
        int cost = row.LevelExp[1];
        pet.CurrentStack = cost;
        page.Upgrade_Soul();
        GameManager.Instance.TotalStat_Apply();
        gained = Lowest() - before;
        ledger.Observe(Kind, row.Unique_Id, $"{cost} fragments buy the second level", pet is { Level: 2, CurrentStack: 0 }, Price);
        ledger.Compare(Kind, row.Unique_Id, $"bonus {next?.Value} at the next level", next?.Value ?? double.NaN, gained, Grain);
        ledger.Compare(Kind, row.Unique_Id, "bonus at the second level, by the row", row.Prefix_Value + row.LevelValue[1], gained, Grain,
            LevelBonus);
        TakeOff();
        (pet.Level, pet.Prefix_Value, pet.CurrentStack) = (1, row.Prefix_Value + row.LevelValue[0], 0);
    }

    private static void TakeOff()
    {
        if (All_Data.Instance.m_Character.Pet_UniqueId is { Length: > 0 } worn)
            ItemData.Instance.UnEquip_Pet(worn, save: false);
    }

    /// <summary>
    /// The pet that joins in strikes at the last blow of a combo, for the share of the hero's attack that its row declares; its card
    /// says only that it does.
    /// </summary>
    private static void Strikes(CardBench bench, ShownLedger ledger, Pet_Data row)
    {
        var acts = new HeroActs(bench);
        int Combo()
        {
            acts.Combo();
            bench.Game.Seconds(StrikeSeconds);
            return CardBench.DummyHealth - bench.Dummy.Hp;
        }

        int with = Combo();
        bench.Settle();
        TrainingRoom.ShowPet("");
        int alone = Combo();
        bench.Settle();
        TrainingRoom.ShowPet(row.Unique_Id);
        ledger.Observe(Kind, row.Unique_Id, "joins in when you strike", with > alone);
        ledger.Compare(Kind, row.Unique_Id, $"attack {row.AttackValue} of the hero's, declared", row.AttackValue,
            (with - alone) / (double)Stats.TotalPower, 0.001, Strike);
    }

    private static void Show(Info_Storage storage, Collection_PopUp page, string id)
    {
        storage.Info_Collect.PopUp_Info(id);
        page.Setting();
    }

    /// <summary>Takes the pet on by the page's button, unless it is on already.</summary>
    private static void Choose(Collection_PopUp page, string id)
    {
        if (!page.OnlyUnEquip)
            page.Select_Soul();
        if (All_Data.Instance.m_Character.Pet_UniqueId != id)
            throw new InvalidOperationException($"The page did not choose the pet {id}.");
    }

    /// <summary>The figure of the line for this level and that of the line for the next.</summary>
    private static (Shown? Now, Shown? Next) Bonuses(string text)
    {
        var lines = Untagged(text).Split('\n');
        Shown? Last(int line) => lines.Length > line ? CardNumbers.Plain(lines[line]).LastOrDefault() : null;
        return (Last(0), Last(1));
    }

    private static string Untagged(string text) => Tag().Replace(text, "");

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
