namespace Tessivar.Workbench;

/// <summary>
/// Each important item's description is read from the storage window's popup in the town, and the item is used where a player
/// uses it: the storage's own use button, the socket page's key, the dungeon menu, the death panel. What it did is compared with
/// the figures that its description spells out, or, where it spells out none, observed.
/// </summary>
public sealed class ConsumableLedger : LedgerSection
{
    private const string Kind = "consumable";

    private static readonly string Amount = TableColumns.Of<Important_Data>(nameof(Important_Data.Get_Item_Amount));

    public override IReadOnlyList<string> Columns => [Amount];

    private const double SecondsAMinute = 60;

    /// <summary>The frames that pass between the book's use and the reading of its end, and more.</summary>
    private const double BookGrain = 1;

    /// <summary>Equipment with four sockets, on which the keys are tried.</summary>
    private const string Socketed = "Pickaxe_Iron_00";

    private static ItemData Items => ItemData.Instance;
    private static Txt_Data Tables => Txt_Data.Instance;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        CardBench.Leave();
        TownVisit.Begin(game);
        game.Help("the ledger's player holds one of every important item", Tables.Important.Count, "items");
        foreach (var row in Tables.Important)
            Items.Add_Important(row.Unique_Id, 1, save: false);

        var texts = Tables.Important.ToDictionary(row => row.Unique_Id, Description);
        var inTown = InTown(game);
        var inRun = InRun(game);
        var unknown = Tables.Important.Select(row => row.Unique_Id).Where(id => !inTown.ContainsKey(id) && !inRun.ContainsKey(id)).ToList();
        if (unknown.Count > 0)
            throw game.Failure($"Nothing says how to use the important items {string.Join(", ", unknown)}.");

        foreach (var row in Tables.Important.Where(row => inTown.ContainsKey(row.Unique_Id)))
        {
            Write(ledger, row.Unique_Id, texts[row.Unique_Id], inTown[row.Unique_Id]);
            CloseAll(game);
        }

        DungeonStart.Enter(game);
        game.Help("the start room's first offer is called off");
        DungeonStart.Rooms.Rooms[0].CancelCalls();
        new Bot(game).WaitForControl();
        foreach (var row in Tables.Important.Where(row => inRun.ContainsKey(row.Unique_Id)))
            Write(ledger, row.Unique_Id, texts[row.Unique_Id], inRun[row.Unique_Id]);

        // The sections after this one expect a core started afresh, as the ledger's own start left it.
        game.StartCore();
        ledger.ExpectCovered(game, Kind, Tables.Important.Select(row => row.Unique_Id));
    }

    /// <summary>
    /// What a use was seen to do: the figures of its description, in their order, what shows no figure, and what it gave of the
    /// amount that its row's <c>Get_Item_Amount</c> declares.
    /// </summary>
    private sealed record Used(double[] Figures, (string What, bool Seen)[] Seen, (string What, double Given, double Tolerance)? Amount = null);

    /// <summary>Uses the item and writes its lines, with one that says a use took exactly one.</summary>
    private static void Write(ShownLedger ledger, string id, string text, Func<Used> use)
    {
        int held = Items.CountOf(id);
        var used = use();
        ledger.Compare(Kind, id, "items a use takes", 1, held - Items.CountOf(id), 0);
        var shown = CardNumbers.Plain(text);
        if (shown.Count != used.Figures.Length)
            ledger.Compare(Kind, id, "figures in the description, against figures measured", shown.Count, used.Figures.Length, 0);
        foreach (var (figure, measured) in shown.Zip(used.Figures))
            ledger.Compare(Kind, id, $"{figure.Value}{figure.Unit}", figure.Value, measured, figure.Rounding);
        foreach (var (what, seen) in used.Seen)
            ledger.Observe(Kind, id, what, seen);
        if (used.Amount is var (gave, given, tolerance))
            ledger.Compare(Kind, id, $"{gave}, by the row", Tables.Important.ById(id)!.Get_Item_Amount, given, tolerance, Amount);
    }

    /// <summary>The description that the storage window's popup shows for the item.</summary>
    private static string Description(Important_Data row)
    {
        var popup = TownVisit.Town.Info_Storage.Important_PopUp;
        Items.TargetItemUniqueId = Stack(row.Unique_Id).Unique_Id;
        popup.DisPlay_Info();
        return popup.Text_Info[1].Text;
    }

    private static MyImportant Stack(string id) => Items.saveData.MyImportant_Info.First(stack => stack.BaseId == id);

    private static Dictionary<string, Func<Used>> InTown(Driver game)
    {
        Used Chest(string id, Func<Dictionary<string, double>> holdings)
        {
            var before = holdings();
            UseFromStorage(game, id);
            var gained = holdings().Where(pair => pair.Value > before.GetValueOrDefault(pair.Key)).ToList();
            double given = gained.Sum(pair => pair.Value - before.GetValueOrDefault(pair.Key));
            return new([given, gained.Count], []);
        }

        Dictionary<string, double> Materials() => Tables.Material.ToDictionary(row => row.Unique_Id, row => (double)Items.CountOf(row.Unique_Id));
        Dictionary<string, double> Souls() => Items.saveData.MySoul_Info.ToDictionary(soul => soul.Unique_Id, soul => (double)soul.CurrentStack);

        Used Book(string id)
        {
            game.Help("the experience boost of the last book is ended before the next is read");
            All_Data.Instance.m_Timer.Exp_Up = false;
            UseFromStorage(game, id);
            var timer = All_Data.Instance.m_Timer;
            double minutes = RealTimer.FromText(timer.Exp_Up_Time) is { } end ? (end - RealTimer.GameTime).TotalSeconds / SecondsAMinute : 0;
            return new([Math.Round(minutes, 3)], [("more experience, while it lasts", timer.Exp_Up)],
                ("seconds of more experience", minutes * SecondsAMinute, BookGrain));
        }

        Used Pass(string id)
        {
            var chapters = All_Data.Instance.m_SaveData.OpenChapter;
            game.Help("the chapters beyond the first are closed before a pass is used");
            for (int i = 1; i < chapters.Count; i++)
                chapters[i] = false;
            UseFromStorage(game, id);
            int opened = chapters.FindLastIndex(open => open) + 1;
            return new([opened], []);
        }

        var table = new Dictionary<string, Func<Used>>
        {
            ["Chest_Ore"] = () => Chest("Chest_Ore", Materials),
            ["Chest_Jewel"] = () => Chest("Chest_Jewel", Materials),
            ["Chest_Soul"] = () => Chest("Chest_Soul", Souls),
            ["Chest_Rune"] = () =>
            {
                int Runestones() => Items.saveData.MyEquipment_Info.Count(item => item.IsRunestone);
                int before = Runestones();
                UseFromStorage(game, "Chest_Rune");
                int given = Runestones() - before;
                return new([given], [], ("runestones given", given, 0));
            },
            [ItemIds.GoldTicket] = () => Boxes(game),
        };
        foreach (var row in Tables.Important)
        {
            string id = row.Unique_Id;
            if (row.Use_Get_Effect == ItemEffects.ExpUp)
                table[id] = () => Book(id);
            else if (ItemEffects.ChapterOf(row.Use_Get_Effect) is not null)
                table[id] = () => Pass(id);
        }
        foreach (string key in ItemIds.SocketKeys)
            table[key] = () => Socket(game, key);
        return table;
    }

    private static Dictionary<string, Func<Used>> InRun(Driver game) => new()
    {
        [ItemIds.Pocket] = () =>
        {
            var menu = GameManager.Instance.DungeonSystem!.Info_InDungeon;
            int before = All_Data.Instance.Bag_Storage;
            menu.Consumption_Click(ItemIds.Pocket);
            menu.Use_Consumption();
            game.Frames();
            return new([All_Data.Instance.Bag_Storage - before], []);
        },
        [ItemIds.Compass] = () =>
        {
            bool Marked() => World.All<MiniMapUI>(includeInactive: true).Any(room => room is { RoomType: Room_Type.Boss, Vision: true });
            bool before = Marked();
            var menu = GameManager.Instance.DungeonSystem!.Info_InDungeon;
            menu.Consumption_Click(ItemIds.Compass);
            menu.Use_Consumption();
            game.Frames();
            return new([], [("the boss room marked on the map", !before && Marked())]);
        },
        [ItemIds.Resurrectionstone] = () =>
        {
            game.Help("a deadly hit is conjured on the hero, who holds a resurrection stone");
            GameManager.Instance.Player!.TakeDamage(100_000, 1, 0);
            game.Until(() => UI_Dying.Instance.Button[1].Node.IsShown, "the death panel to offer the stone", seconds: 4);
            game.Press(Key.Digit2);
            bool rose = game.Within(4, () => PlayerData.Instance.state is { Die: false } && PlayerData.Instance.Ap.Hp > 0);
            return new([], [("back on his feet", rose)]);
        },
    };

    /// <summary>Taps the item in the storage's tab of important items and presses its use button, as a player does.</summary>
    private static void UseFromStorage(Driver game, string id)
    {
        game.OpenStorage(Hoard.ImportantTab);
        game.Tap(TownVisit.Town.Info_Storage.Info_Item, id);
        game.DoubleClick(Texts.UseItem);
        game.Frames(2);
    }

    /// <summary>Closes whatever the last use left open, by its own buttons, until the town's storage button can be reached.</summary>
    private static void CloseAll(Driver game)
    {
        const int MostOpenWindows = 6;
        string[] waysOut = ["Close", "Confirm", Tables.DisPlayTalk(Texts.Cancel), Tables.DisPlayTalk(Texts.Ok)];
        for (int left = MostOpenWindows; !game.ReachableButtons.Any(button => button.Node.Name == "town_storage"); left--)
        {
            game.Expect(left > 0, "every window to close");
            Button? WayOut() => game.ReachableButtons.FirstOrDefault(button =>
                waysOut.Contains(button.Node.Name) || button.Node.AllBelow<Label>().Any(label => waysOut.Contains(label.Text)));

            // Cards that are being turned over take their buttons away for a moment.
            game.Within(2, () => WayOut() is not null);
            var wayOut = WayOut();
            game.Expect(wayOut is not null,
                $"a way out among the reachable buttons {string.Join(", ", game.ReachableButtons.Select(button => button.Node.Name))}");
            game.Click(wayOut);
        }
    }

    /// <summary>The boxes that a ticket opens, counted by the prizes that the box page then turns up.</summary>
    private static Used Boxes(Driver game)
    {
        var boxes = TownVisit.Town.Info_RandomBox!;
        UseFromStorage(game, ItemIds.GoldTicket);
        bool opened = boxes.Node.IsShown;
        if (boxes.BoxButton.Interactable)
            game.Click(boxes.BoxButton);
        game.Until(() => boxes.ConfilmButton.Active, "the boxes to open", seconds: 6);
        int prizes = boxes.UI_Soul.Count(cell => cell.Node.Active && cell.SpriteName.Length > 0);
        return new([prizes], [("the box page opened", opened)]);
    }

    /// <summary>The socket that a key opens on a piece of equipment whose sockets are all shut, held alone.</summary>
    private static Used Socket(Driver game, string key)
    {
        game.Help("a piece of equipment with every socket shut is made the target of the socket page, and the other keys put aside");
        var aside = ItemIds.SocketKeys.Where(other => other != key).ToDictionary(other => other, Items.CountOf);
        foreach (var (other, count) in aside)
            Items.Remove_Important(other, count, split: true);
        Items.Add_Equipment(Socketed, Rank.Legendary, save: false);
        var item = Items.saveData.MyEquipment_Info.Last(owned => owned.BaseId == Socketed);
        item.SocketUnique_Id = [.. Enumerable.Repeat(SocketState.Locked, ItemIds.SocketKeys.Count)];
        item.SocketCount = 0;
        Items.TargetItemUniqueId = item.Unique_Id;
        int opened = Enumerable.Range(0, ItemIds.SocketKeys.Count).FirstOrDefault(socket => Items.UnLock_Socket(socket), -1) + 1;
        foreach (var (other, count) in aside.Where(pair => pair.Value > 0))
            Items.Add_Important(other, count, save: false);
        return new([opened], []);
    }
}
