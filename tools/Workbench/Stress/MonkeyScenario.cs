namespace Tessivar.Workbench;

/// <summary>
/// Random keys, clicks and double clicks through town and dungeon must break nothing and never cost the hero his controls.
/// </summary>
public sealed class MonkeyScenario : Scenario
{
    private const int Frames = 200_000;

    /// <summary>The first bout plays this long in one go, so that what only a long stay brings about is met.</summary>
    private const int FramesInTheLongBout = 60_000;

    private const int FramesInABout = 2500;
    private const int PurseGold = 20_000;
    private const int PurseTerranite = 1500;
    private const float RecoverySeconds = 240;

    public override string Name => "monkey";

    public override void Play(Driver game)
    {
        game.StartInTown();
        var monkey = new Monkey(game);
        var (entries, restores, sales) = (0, 0, 0);
        for (int bout = 0; game.FramesPlayed < Frames; bout++)
        {
            Arrange(game, monkey.Dice, inTown: bout % 2 == 0);
            using var books = new Books();
            for (long end = game.FramesPlayed + (bout == 0 ? FramesInTheLongBout : FramesInABout); game.FramesPlayed < end;)
            {
                books.Mark();
                string? receipt = SaleReceipt();
                monkey.Act();
                CheckBalances(game, books, monkey);
                sales += CheckSale(game, books, monkey, receipt) ? 1 : 0;
            }
            monkey.LetGo();
            RegainControl(game);
            CheckBalances(game, books, monkey);
            (entries, restores) = (entries + books.Entries, restores + books.Restores);
        }
        Driver.Say($"{monkey.Clicks} clicks on {monkey.Pressed.Count} different buttons; the books took {entries} credits and charges and started again after {restores} loads of a copy; {sales} sales paid what their receipts said");
    }

    /// <summary>Starts a bout in town with a purse set afresh and some items, or in an area drawn at random.</summary>
    private static void Arrange(Driver game, RandomSource dice, bool inTown)
    {
        game.World.Quit();
        game.StartInTown();
        if (!inTown)
        {
            game.Help("a bout starts in an area drawn at random");
            DungeonStart.Enter(game, dice.Range(0, Txt_Data.Instance.Area.Count));
            return;
        }

        var (tables, items, purse) = (Txt_Data.Instance, ItemData.Instance, All_Data.Instance.m_SaveData);
        Set(game, purse, Currency.Gold, dice.Range(0, PurseGold));
        Set(game, purse, Currency.Terranite, dice.Range(0, PurseTerranite));
        game.Help("a bout in town gives a drawn piece of equipment", 1, "pieces");
        items.Add_Equipment(dice.Pick(tables.Equipment).Unique_Id, Rank.Random, save: true);
        int materials = dice.Range(1, 30);
        game.Help("a bout in town gives a drawn material", materials, "pieces");
        items.Add_Material(dice.Pick(tables.Material).Unique_Id, materials, decomposition: false, save: true);
        game.Help("a bout in town gives a drawn important item", 1, "pieces");
        items.Add_Important(dice.Pick(tables.Important).Unique_Id, 1, save: true);

        // Wandering seldom finds the pages that only a character opens.
        if (dice.Pick([null, .. World.All<NPC>()]) is { } character)
        {
            game.Help("the hero is moved next to a resident drawn at random");
            GameManager.Instance.Player!.Position = character.Position;
        }
    }

    /// <summary>Sets a balance, whatever the save held, so that spending can run it dry.</summary>
    private static void Set(Driver game, All_Data.SaveGameData purse, string currency, int amount)
    {
        game.Help($"a bout in town sets the {currency} held to a drawn amount", amount, $"{currency} held at the starts");
        purse.Add_Goods(currency, amount - purse.Balance(currency), save: true);
    }

    private static void CheckBalances(Driver game, Books books, Monkey monkey)
    {
        var (purse, owned) = (All_Data.Instance.m_SaveData, ItemData.Instance.saveData);
        game.Expect(purse is { Gold: >= 0, Terranite: >= 0, Immunestone: >= 0 }, "no balance below 0");
        game.Expect(All_Data.Instance.m_Character.StatPoint >= 0, "no debt of stat points");
        game.Expect(owned.MyLoot_Info.Concat<StackFields>(owned.MyJewel_Info).Concat(owned.MyImportant_Info)
            .All(stack => stack.CurrentStack > 0),
            "no empty or negative stack");
        var unequal = books.Discrepancies().ToList();
        game.Expect(unequal.Count == 0,
            $"every balance and stack to be what the records credited and charged, after it {monkey.LastDeed}; {string.Join("; ", unequal)}");
    }

    /// <summary>The sum that the sale page says it paid, while it says so.</summary>
    private static string? SaleReceipt() => World.Find<Info_Sale>() is { SaleComplete.IsShown: true } sale ? sale.ResultPrice.Text : null;

    /// <summary>A sale that has just been made paid what its receipt says, once.</summary>
    private static bool CheckSale(Driver game, Books books, Monkey monkey, string? before)
    {
        if (before is not null || SaleReceipt() is not { } receipt)
            return false;

        double paid = books.EnteredSinceMark(Currency.Gold);
        game.Expect(CsvCell.TryWhole(receipt.Replace(",", ""), out int said) && said == paid,
            $"a sale to pay what its receipt says, {receipt} gold, after it {monkey.LastDeed}; the records credited {paid}");
        return true;
    }

    /// <summary>Does what a puzzled player would, until the hero walks again.</summary>
    private static void RegainControl(Driver game)
    {
        Key[] waysOut = [Key.Escape, Key.Digit1, Key.Enter, Key.D];
        long end = game.FramesPlayed + (long)(RecoverySeconds * Time.FramesPerSecond);
        for (int attempt = 0; !Walks(game, Key.Left) && !Walks(game, Key.Right); attempt++)
        {
            string reachable = string.Join(", ", game.ReachableButtons.Select(button => button.Node.Name));
            game.Expect(game.FramesPlayed < end, $"the hero to get his controls back; the screen offers {reachable}");
            if (attempt % 3 == 2 && game.ReachableButtons.ToList() is { Count: > 0 } buttons)
                game.Click(Rng.Decor.Pick(buttons));
            else
                game.Press(Rng.Decor.Pick(waysOut));
        }
    }

    private static bool Walks(Driver game, Key way)
    {
        if (GameManager.Instance.Player is not { } hero || !Player.ControlsAreOn)
        {
            game.Frames(5);
            return false;
        }

        float before = hero.Position.X;
        game.Press(way, frames: 10);
        return (hero.Position.X - before) * (way == Key.Left ? -1 : 1) > 0.3f;
    }
}
