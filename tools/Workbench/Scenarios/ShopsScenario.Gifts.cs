using static Tessivar.Workbench.TownVisit;

namespace Tessivar.Workbench;

public sealed partial class ShopsScenario
{
    private const double PartsOfAPercent = Thresholds.Fine / 100.0;
    private const double OpeningSeconds = 10;

    private static Info_RandomBox BoxPage => Town.Info_RandomBox;
    private static int Opened => Saves.m_Personal_Option.Open_Suspicious_Box;

    /// <summary>The pieces owned of everything that a box can hold.</summary>
    private static float Prizes => Txt_Data.Instance.RandomBox.Select(row => row.Unique_Id).Distinct()
        .Sum(id => Items.CountOf(id) + (Items.FindSoul(id)?.CurrentStack ?? 0) + (Items.FindPet(id)?.CurrentStack ?? 0));

    private void Choose(string box)
    {
        Click(box);
        Click(Texts.OpenBox);
    }

    /// <param name="priced">Which of the page's prices the box costs; a free box shows none.</param>
    /// <param name="read">Called while the prizes lie face up.</param>
    /// <param name="timed">Which of the two boxes that come again after some hours this is; its question says how many.</param>
    private void Open(string box, int count, int? priced = null, Action? read = null, int? timed = null)
    {
        var (opened, prizes, terranite) = (Opened, Prizes, Progress.Terranite);
        double price = priced is { } place ? ShownNumber.Of(game, BoxPage.Price[place]) : 0;
        Click(box);
        double hours = timed is null ? 0 : ShownNumber.Of(game, BoxPage.Explain);
        Click(Texts.OpenBox);
        ShopVisit.OpenShutBox(game, read);
        int shown = BoxPage.UI_Soul.Take(count)
            .Sum(card => card.CountText.Text is ['X', ' ', .. var n] && CsvCell.TryWhole(n, out int x) ? x : 1);
        game.ExpectEqual((opened + count, prizes + shown), (Opened, Prizes), box);
        game.ExpectMoved(price, terranite - Progress.Terranite, $"the terranite paid for {box}");
        if (timed is { } button)
        {
            // The seconds of the opening itself have gone by, and a day's wait shows at most a second under it.
            var left = ShownWait.Of(game, BoxPage.ResetTime[button]);
            game.Expect(Math.Abs((TimeSpan.FromHours(hours) - left).TotalSeconds) < OpeningSeconds,
                $"the countdown of {left:c} after {box} to start at the {hours} hours that its question gave");
        }
    }

    /// <summary>The chances page's lines: each prize's name and its chance in percent.</summary>
    private List<(string Name, double Percent)> ShownChances()
    {
        static string[] Lines(Label label) => label.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var (names, chances) = (Lines(BoxPage.Percent_Show_Label_List[0]), Lines(BoxPage.Percent_Show_Label_List[1]));
        game.Expect(names.Length == chances.Length && chances.All(line => line.EndsWith('%')), "a chance in percent beside every prize");
        return [.. names.Zip(chances, (name, chance) => (name, ShownNumber.All(chance).Single()))];
    }

    /// <summary>Holds the chances page to the rows that it is drawn from, and gives back what it shows.</summary>
    private List<(string Name, double Percent)> ReadChances()
    {
        Click(Texts.BoxChances);
        var shown = ShownChances();
        var rows = Txt_Data.Instance.RandomBox;
        game.ExpectEqual(rows.Count, shown.Count, "the prizes on the chances page");
        foreach (var ((name, percent), row, position) in shown.Zip(rows, Enumerable.Range(0, rows.Count)))
        {
            int share = row.Percentage - (position == 0 ? 0 : rows[position - 1].Percentage);
            game.ExpectEqual(Txt_Data.Instance.DisPlayTalk(row.Name_Idx).Replace('\n', ' '), name, $"the name of {row.Unique_Id} on the chances page");
            game.Expect(Math.Abs(percent * PartsOfAPercent - share) < 0.5, $"{row.Unique_Id}'s {percent}% to be its row's share of {share} in {Thresholds.Fine}");
        }
        Click(Texts.Ok);
        return shown;
    }

    /// <summary>
    /// Opens boxes of ten with the game's own rolls set at both ends of every prize's shown chance, and holds each card to the
    /// prize whose chance holds its roll.
    /// </summary>
    private void OpenAtTheEdges(List<(string Name, double Percent)> chances)
    {
        List<(int Roll, string Name)> draws = [];
        double below = 0;
        foreach (var (name, percent) in chances.Where(chance => chance.Percent > 0))
        {
            int low = (int)Math.Round(below * PartsOfAPercent);
            below += percent;
            draws.AddRange([(low, name), ((int)Math.Round(below * PartsOfAPercent) - 1, name)]);
        }

        int perOpening = FixedData.Instance.Basic_value.RandomBox_Count[Info_RandomBox.MultiBox];
        foreach (var opening in draws.Chunk(perOpening))
        {
            void ReadCards()
            {
                foreach (var ((roll, name), card) in opening.Zip(BoxPage.UI_Soul))
                    game.ExpectEqual(name, card.NameText.Text.Replace('\n', ' '), $"the prize of a roll of {roll} in {Thresholds.Fine}");
            }
            // A last opening with fewer edges than boxes leaves the other rolls to the seed.
            Fund(0, (float)ShownNumber.Of(game, BoxPage.Price[Info_RandomBox.MultiBox]));
            LoadedDice.Rolling(game, Thresholds.Fine, [.. opening.Select(draw => draw.Roll)])();
            Open("Ten boxes", perOpening, Info_RandomBox.MultiBox, ReadCards);
            LoadedDice.Unload(game);
        }
    }

    private void Boxes()
    {
        Visit(NpcIds.Isolet, Texts.RandomBoxService);
        var chances = ReadChances();

        Fund(0, 899);
        Choose("Ten boxes");
        Dismiss(Texts.RenewalLacksTerranite);
        OpenAtTheEdges(chances);
        Fund(0, 100);
        int opened = Opened;
        Open("One box", 1, Info_RandomBox.SingleBox);
        Open("Free box", 1, timed: 0);
        TryWithoutReward(() => Choose("Advert box"), () => !BoxPage.ResultPage.Active);
        Open("Advert box", 1, timed: 1);

        Crash();
        Click("town_box");
        (bool, bool) Ready() => (BoxPage.FreeButton[0].Interactable, BoxPage.FreeButton[1].Interactable);
        game.ExpectEqual((opened + 3, (false, false)), (Opened, Ready()), "the boxes after a restart");
        // The advert's box, whose wait is the shorter, and then the free box.
        foreach (var (box, name) in ((int, string)[])[(1, "the advert's box"), (0, "the free box")])
            game.ExpectDueAfter(ShownWait.Of(game, BoxPage.ResetTime[box]), () => BoxPage.FreeButton[box].Interactable, name);
        game.ExpectEqual((true, true), Ready(), "the boxes after a day");
    }

    /// <summary>The game is quit while a box stands shut.</summary>
    private void OwedBoxes()
    {
        void QuitAndExpect(int boxes, string what)
        {
            var (opened, prizes, purse) = (Opened, Prizes, Purse);
            game.Expect(BoxPage.ShakeObject.IsShown, $"{what} to stand shut");
            game.World.Quit();
            Crash();
            game.ExpectEqual((opened + boxes, boxes > 0, purse), (Opened, Prizes > prizes, Purse), $"{what} after quitting");
        }

        Choose("Advert box");
        QuitAndExpect(1, "the advert's box");
        Fund(0, 100);
        Click("town_box");
        Choose("One box");
        QuitAndExpect(0, "the unpaid box");

        Click("town_storage");
        game.Click(Town.Info_Storage.TabButton[Info_Storage.CollectionTab - 1]);
        game.Frames(2);
        game.Click(Town.Info_Storage.Info_Item.Slot.First(slot => slot.Unique_Id.StartsWith(ItemIds.GoldTicket, StringComparison.Ordinal)));
        game.Seconds(0.3f);
        Click(Texts.UseItem);
        QuitAndExpect(10, "the ticket's box");
        game.ExpectEqual(0, Items.CountOf(ItemIds.GoldTicket), "the tickets left");
    }

    private void ExpectNothingToClaim(string when) =>
        game.Expect(Town.Info_EventPage.GetButton is { Interactable: false }, $"the claim button to be dimmed after {when}");

    private void Attendance()
    {
        void Claim(int day)
        {
            var row = Txt_Data.Instance.EventPage[day - 1];
            double before = Progress.Balance(row.Unique_Id) + Items.CountOf(row.Unique_Id);
            Click("Claim");
            var shown = ShownNumber.Amount(Town.Info_EventPage.Get_ItemText.Text);
            Dismiss(Texts.AttendanceReceived);
            ExpectNothingToClaim($"day {day}");
            game.ExpectMoved(shown ?? 0, Progress.Balance(row.Unique_Id) + Items.CountOf(row.Unique_Id) - before, $"the gift of day {day}");
        }

        Pass(new DateTime(2027, 4, 1, 9, 0, 0) - game.Clock.Now);
        Click("town_attendance");
        Claim(1);
        game.ExpectDueAt(game.Clock.Now.Date.AddDays(1), () => Town.Info_EventPage.GetButton is { Interactable: true }, "the next day's claim");
        for (int day = 2; day <= Info_EventPage.AttendanceDays; day++)
        {
            Claim(day);
            Pass(TimeSpan.FromDays(1));
        }
        ExpectNothingToClaim("the month's last day");
        Pass(TimeSpan.FromDays(1));
        Pass(TimeSpan.FromDays(1));
        Claim(1);

        Crash();
        Click("town_attendance");
        ExpectNothingToClaim("the day claimed before the crash");
        Click("No popup");
        game.Expect(Saves.m_Personal_Option.Event_Popup_Open != Town.Info_EventPage.Check_Event_Popup.Active,
            "the tick to follow the option");
    }

    private void Festival()
    {
        var events = Town.Info_EventPage;
        game.Help("the festival is moved to next month");
        events.EventTime = game.Clock.Now.Date.AddMonths(1);
        Click("Tab 4");
        Click("Festival gift");
        Dismiss(Texts.FestivalIsAnotherDay);
        Pass(TimeSpan.Zero);
        game.ExpectEqual("D - 31", events.TimerText.Text, "the countdown on the same day of the month before");

        // The count is of days on the calendar: the gift comes at the midnight that begins the day counted.
        bool GiftIsGiven()
        {
            bool today = Driver.Shows(Texts.FestivalToday);
            Click("Festival gift");
            bool refused = Driver.Shows(Texts.FestivalIsAnotherDay);
            if (refused)
                Click(Texts.Ok);
            game.ExpectEqual(!refused, today, "the banner saying that it is today, as the gift is handed out");
            return !refused;
        }
        var (gold, coffers) = (Progress.Gold, Items.CountOf(EventWindow.FestivalItem));
        game.ExpectDueAt(game.Clock.Now.Date.AddDays(ShownNumber.Of(game, events.TimerText)), GiftIsGiven, "the festival's gift");
        // The popup lists the coffer and then the gold, each with its amount.
        var shown = events.ResultItem.Select(cell => ShownNumber.Amount(cell.Name.Text) ?? 0).ToList();
        Dismiss(Texts.RewardReceived);
        Click("Festival gift");
        Dismiss(Texts.FestivalGiftTaken);
        Crash();
        game.ExpectMoved(shown[0], Items.CountOf(EventWindow.FestivalItem) - coffers, "the festival's coffers");
        game.ExpectMoved(shown[1], Progress.Gold - gold, "the festival's gold");
        game.Expect(Progress.Event_Item_Get, "the festival's gift to be marked as taken");
    }

    private void WelcomeGifts()
    {
        void Approach(bool isWaiting)
        {
            var giftBox = Town.Simple_Interaction_List[0];
            WalkTo(game, giftBox.Position.X + 2);
            WalkTo(game, giftBox.Position.X);
            game.ExpectEqual(isWaiting, Driver.Shows(Texts.WelcomeGiftWaits), "the gift box's bubble");
            game.Shot($"shops/gift-box-{isWaiting}");
            game.Press(Key.X);
            game.Seconds(0.3f);
            if (isWaiting)
                ClaimWelcomeGift();
            else
                Click("Claim");
            game.ExpectEqual(isWaiting, Town.Info_EventPage_First_Purchase.Node.Active, "the page after a press on its button");
        }

        Fund(0, 0);
        foreach (float terranite in (float[])[100, 100 + 400, 100 + 400 + 200])
        {
            Approach(isWaiting: true);
            Dismiss(Texts.BundleReceived);
            Crash();
            Approach(isWaiting: false);

            // The second day's slots are paid out in terranite, since the storage is at its limit.
            game.ExpectEqual((500f, terranite), Purse, "the purse after a welcome gift");
            Pass(TimeSpan.FromDays(1));
        }
        Approach(isWaiting: false);
    }

    /// <summary>
    /// Claims the day's welcome gift, and holds what its page showed to what the list that follows says, and that to what was paid.
    /// A full inventory's slots come as terranite, which the list names in their place.
    /// </summary>
    private void ClaimWelcomeGift()
    {
        var page = Town.Info_EventPage_First_Purchase;
        int day = Saves.m_Personal_Option.Purchase_Fisrt_Reward_Day;
        var promised = page.EventPage_First_Purchase_Item_List.Skip(day * Info_EventPage_First_Purchase.RewardsPerDay)
            .Take(Info_EventPage_First_Purchase.RewardsPerDay).Where(cell => cell.Node.Active)
            .Select(cell => GiftLine(cell.Text_Value.Text, cell.Sprite_Item)).Select(line => line with { Amount = line.Amount ?? 1 }).ToList();
        bool IsRefused((string Sprite, double? Amount) line) => InventoryExpansion.All.Any(bag => bag.Sprite == line.Sprite && bag.IsFullSize);
        var before = promised.Select(line => line.Sprite).Append(Currency.Terranite).Distinct().ToDictionary(sprite => sprite, Holding);

        Click("Claim");
        var listed = Town.Common_Confirm.Item_Icon_List.Where(row => row.Node.Active)
            .Select(row => GiftLine(row.Item_Name.Text, row.Item_Sprite)).ToList();
        var unpromised = listed.ToList();
        // The page names a single thing without a count; the list names an expansion or a piece of equipment so.
        foreach (var line in promised.Where(line => !IsRefused(line)))
            game.Expect(unpromised.Remove(line) || unpromised.Remove(line with { Amount = null }), $"the list to name the {line} that day {day + 1}'s page shows");
        game.ExpectEqual(promised.Count(IsRefused), unpromised.Count(line => line.Sprite == Currency.Terranite), "terranite listed for a full inventory");
        game.ExpectEqual(unpromised.Count, unpromised.Count(line => line.Sprite == Currency.Terranite), $"day {day + 1}'s list to name nothing more");

        foreach (var thing in listed.GroupBy(line => line.Sprite))
        {
            double moved = Holding(thing.Key) - before.GetValueOrDefault(thing.Key, Holding(thing.Key));
            if (thing.All(line => line.Amount is not null))
                game.ExpectMoved(thing.Sum(line => line.Amount!.Value), moved, $"the {thing.Key} of day {day + 1}'s welcome gift");
            else
                game.Expect(moved > 0, $"the {thing.Key} listed on day {day + 1} to be given");
        }
    }

    /// <summary>A gift's picture and the amount that its line says, or none for a line that names the thing alone.</summary>
    private static (string Sprite, double? Amount) GiftLine(string text, Image icon) => (icon.Sprite?.Name ?? "", ShownNumber.Amount(text));

    /// <summary>How much is held of what a picture stands for: a currency, an inventory's slots, or pieces of an item.</summary>
    private static double Holding(string sprite)
    {
        if (Currency.Is(sprite))
            return Progress.Balance(sprite);
        if (InventoryExpansion.All.FirstOrDefault(bag => bag.Sprite == sprite) is { } expansion)
            return expansion.Capacity();
        var equipment = Txt_Data.Instance.Equipment.Where(row => row.Sprite == sprite).Select(row => row.Unique_Id).ToHashSet();
        return Txt_Data.Instance.Important.Where(row => row.Sprite == sprite).Sum(row => Items.CountOf(row.Unique_Id))
            + Items.saveData.MyEquipment_Info.Count(item => equipment.Contains(item.BaseId));
    }

    private void Coupons()
    {
        void Enter(string code)
        {
            if (!Town.Info_Setting.Node.Active)
                Click("Settings");
            var button = Town.Info_Setting.CuponText.Node.FindAbove<Button>()!;
            game.Click(button);
            game.Seconds(0.3f);
            game.Click(Town.Common_Confirm.Coupon_InputText);
            game.Type(code);
            Click(Texts.Ok);
        }

        Fund(0, 0);
        double stones = Progress.Immunestone;
        Enter("TESSIVAR");
        string name = Txt_Data.Instance.DisPlayTalk(Texts.ImmunestoneReward);
        var listed = Town.Common_Confirm.Item_Icon_List.Where(row => row.Node.Active).Select(row => row.Item_Name.Text)
            .FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal));
        game.Expect(listed is not null, "the immunestones to be listed");
        Dismiss(Texts.RewardReceived);
        game.ExpectMoved(ShownNumber.Amount(listed) ?? 0, Progress.Immunestone - stones, "the immunestones of the coupon");
        Crash();
        (string, int)[] refusals = [("TESSIVAR", Texts.CouponUsed), ("FIRSTLAMP", Texts.CouponExpired), ("digdeep", Texts.CouponUnknown)];
        foreach (var (code, refusal) in refusals)
        {
            Enter(code);
            Dismiss(refusal);
        }
        game.ExpectEqual((1000f, 100f), Purse, "the purse after the coupons");
    }
}
