/*
 * Plays the item pages as a player would, through the Driver's clicks, and checks the result
 * against the save, the tables and the labels shown. An errand notes a value, acts and compares,
 * mostly through Takes, Charges and Acknowledging, whose double presses show up a payment made
 * twice. Errands share one save and build on each other: ChangeEquipment leaves the relic locked
 * and the jewelled pickaxe worn, and Reinforce uses up its spare item. CloseAll brings the game
 * back to the town between pages.
 */
using static Tessivar.Workbench.Hoard;

namespace Tessivar.Workbench;

/// <summary>What a player does on the item pages, each with its checks. Every errand starts and ends with all pages closed.</summary>
public sealed partial class ItemErrands(Driver game)
{
    private const int MostOpenWindows = 5;

    /// <summary>
    /// These properties ask the instances at each use, so an errand doesn't hold on to objects that
    /// a new start of the game may replace.
    /// </summary>
    private static All_Data.Character SavedHero => All_Data.Instance.m_Character;
    private static All_Data.SaveGameData Progress => TownVisit.Progress;
    private static PlayerData.AP Stats => PlayerData.Instance.Ap;
    private static Txt_Data Tables => Txt_Data.Instance;

    public void SpendPoints()
    {
        game.OpenStorage(Info_Storage.SheetTab);
        (float points, int power) = (SavedHero.StatPoint, Stats.TotalPower);
        // This point is raised but not applied, and the change of tab must give it back: dexterity
        // is at its start again and the points are as before.
        game.Click("Raise Dex");
        game.OpenStorage(Info_Storage.EquipmentTab);
        game.ExpectEqual((BaseStat.Start, points), (SavedHero.Stat_Dex, SavedHero.StatPoint),
            "dexterity and points after a change of tab");

        Spend("Str", "Str", "Hp");
        // Three raises, two of strength and one of vitality, cost three points. The double press
        // on the apply button must not spend more.
        game.ExpectEqual((12, 11, points - 3), (SavedHero.Stat_Str, SavedHero.Stat_Hp, SavedHero.StatPoint),
            "strength, vitality and points");
        game.Expect(Stats.TotalPower > power, "strength to raise the attack");

        game.Click(Texts.ResetPoints);
        Charges(Info_Storage.Initialize_Gold, "a reset", () => game.DoubleClick(Texts.ResetNow));
        game.ExpectEqual((BaseStat.Start, points), (SavedHero.Stat_Str, SavedHero.StatPoint), "strength and points after a reset");
        CloseAll();
        // Spends one point after the reset and leaves it spent, so the character carries an
        // applied point into what follows.
        game.OpenStorage(Info_Storage.SheetTab);
        Spend("Int");
        CloseAll();
    }

    public void ChangeEquipment()
    {
        var (item, power) = (Gear(Jewelled), Stats.TotalPower);
        game.Inspect(Jewelled);
        game.Click(Texts.Compare);
        game.Expect(Popup.Box_Mine.Active && Popup.Box_Compare.Active, "both items to be compared");
        game.Click(Texts.Ok);

        Acknowledging(Texts.Equip, Texts.Equipped);
        // Kept to compare with the attack after the pickaxe is taken off and put on again: a bonus
        // added twice or not removed would change the sum.
        int armed = Stats.TotalPower;
        game.Expect(item.IsWorn && armed > power, "the new pickaxe to be worn and to count");
        Acknowledging(Texts.Unequip, Texts.Unequipped);
        Acknowledging(Texts.Equip, Texts.Equipped);
        game.ExpectEqual(armed, Stats.TotalPower, "the attack after taking the pickaxe off and putting it on");
        CloseAll();

        game.Inspect(Relic);
        // The lock stays on after this errand, and Sell later expects the relic to be refused.
        game.Click("Lock");
        Acknowledging(Texts.Decompose, Texts.CannotDecompose);
        game.Expect(Gear(Relic).Lock && Items.TargetItem!.Lock.Active, "the relic and its slot to be locked");
        CloseAll();
    }

    public void Reinforce()
    {
        var item = Gear(Spare);
        game.Inspect(Spare);
        game.Click(Texts.Reinforce);

        // At the table's odds, a roll just under the chance shown succeeds, until a second chance below certain, which a roll
        // of the chance itself fails.
        for (var (failed, uncertain) = (false, 0); !failed;)
        {
            // Read again on each pass, since the level reached picks the table row: level 0 reads
            // row 0, level 1 row 1.
            double chance = ShownNumber.Of(game, Popup.ReinforcePercent);
            game.ExpectEqual((double)Tables.Reinforce[item.ReinforceCount].Success_Chance, chance, $"the chance shown at level {item.ReinforceCount}");
            // Kept before the smith works, because ReinforceCount moves during SmithOnce.
            int level = item.ReinforceCount;
            uncertain += chance < 100 ? 1 : 0;
            // With chances of 100, 90 and 80, the rolls are 99 and 89, which succeed, and then 80,
            // which fails and ends the loop at level 2. The table must hold two chances below 100
            // from the item's level on, for nothing else ends the loop.
            failed = uncertain == 2;
            SmithOnce(LoadedDice.Rolling(game, (int)chance - (failed ? 0 : 1)));
            game.ExpectEqual(failed ? level : level + 1, item.ReinforceCount, $"the level after a roll of {(failed ? "" : "just under ")}the {chance}% shown");
            game.Click(Texts.Ok);
        }

        // The level that the loop above reached. Each attempt's Level is counted from here and not
        // from the attempt before: from 2, the expected levels are 3, 4, 3, 3 and 3.
        int start = item.ReinforceCount;
        (int Chance, int Destroyed, int Lost, int Level, int Says)[] attempts =
        [
            (100, 0, 0, 1, Texts.Success), (100, 0, 0, 2, Texts.Success), (0, 0, 100, 1, Texts.LevelLost),
            (0, 0, -1, 1, Texts.Failure), (0, 100, 100, 1, Texts.ItemDestroyed),
        ];
        foreach (var (chance, destroyed, lost, rise, says) in attempts)
        {
            game.Help("the odds of reinforcing are fixed to show each outcome");
            FixOdds(chance, destroyed, lost);
            int level = start + rise;
            // Loads no dice, since the odds themselves now settle the outcome.
            SmithOnce(() => { });
            game.Expect(item.ReinforceCount == level && Driver.Shows(says), $"level {level} and \"{Tables.DisPlayTalk(says)}\"");
            game.Click(Texts.Ok);
        }
        // The item object is still held here after its removal, so its id can be looked up, and
        // the last attempt could read its level.
        game.Expect(Items.FindEquipment(item.Unique_Id) is null && !Popup.Node.Active, "the destroyed item and its popup to be gone");
        CloseAll();
    }

    /// <summary>Reinforces once at the price that the page shows, and waits for the smith.</summary>
    /// <param name="loaded">Called just before the press, to load the dice.</param>
    private void SmithOnce(Action loaded)
    {
        // Price and gold are read before the press, because the reinforcement changes both the
        // level and the balance.
        double price = ShownNumber.Of(game, Popup.ReinforcePrice);
        double before = Progress.Gold;
        loaded();
        game.DoubleClick(Texts.Reinforce);
        // Unloaded right after the press, so that later rolls are not loaded too. It is called
        // even when nothing was loaded.
        LoadedDice.Unload(game);
        game.ExpectMoved(price, before - Progress.Gold, "the gold taken for a reinforcement");
        // The result can only be answered once the smith is done, so callers may click OK as soon
        // as this returns.
        game.Until(() => !Popup.ReinforceProducing.Active, "the smith to finish", Equipment_PopUp.SmithingSeconds);
    }

    public void WorkSockets()
    {
        const int Slot = 3;
        var item = Gear(Jewelled);
        game.Inspect(Jewelled);
        game.Click($"Socket {Slot}");
        // Two presses must take one key: the second must not pay again for a socket that is
        // already open.
        Takes(ItemIds.SocketKeys[Slot], 1, () => game.DoubleClick(Texts.Ok));
        CloseAll();

        game.Inspect(Jewelled);
        game.Click($"Socket {Slot}");
        // Nothing is chosen in the list yet, so the press must bring the notice and leave the
        // socket empty.
        Acknowledging(Texts.Equip, Texts.NoJewelChosen);
        game.Click(Popup.SocketJewelList[0]);
        Takes(Ruby, 1, () => Acknowledging(Texts.Equip, Texts.JewelSet));

        game.Click($"Socket {Slot}");
        // The first double press must take no rubies. The upgrade is paid by the next one, at the
        // count in the first row of SocketCount.
        Takes(Ruby, 0, () => game.DoubleClick(Texts.Reinforce));
        Takes(Ruby, Tables.SocketCount[0].NeedCount, () => game.DoubleClick(Texts.Reinforce));
        game.ExpectEqual(1, item.SocketUpgrade[Slot], "the jewel's level");
        CloseAll();

        game.Inspect(Jewelled);
        game.Click("Socket 0");
        // Removal goes the same way: the first double press takes no mercury, the second takes
        // exactly one. The pickaxe must hold a jewel in its first socket for this.
        Takes(ItemIds.Mercury, 0, () => game.DoubleClick(Texts.RemoveJewel));
        Takes(ItemIds.Mercury, 1, () => game.DoubleClick(Texts.RemoveJewel));
        game.ExpectEqual(SocketState.Empty, item.SocketUnique_Id[0], "the first socket");
        CloseAll();
    }

    public void Decompose()
    {
        var item = Gear(Plain);
        game.Inspect(Plain);
        game.Click(Texts.Decompose);
        // The yield is negative because Takes counts what is lost: going from 10 to 15 pieces
        // gives 10 - 15 = -5.
        Takes(item.Row!.Decomposition[0], -item.Row!.Decomposition_Amount[0], () => game.DoubleClick(Texts.Decompose));
        game.Expect(Items.FindEquipment(item.Unique_Id) is null && Driver.Shows(Texts.Decomposed), "the bag to be taken apart");
        CloseAll();
    }

    public void RaiseCompanions()
    {
        game.OpenStorage(Info_Storage.CollectionTab);
        foreach (string id in (string[])[Hero, Hoard.Pet])
        {
            var companion = Items.saveData.FindCompanion(id)!;
            // Worked out before the press, as the cost belongs to the present level. LevelCost
            // must not be null, so the companion has to be below its last level.
            float left = companion.CurrentStack - companion.LevelCost!.Value;
            game.Click(id);
            game.DoubleClick(Texts.LevelUp);
            game.Until(() => !Companion.Flourish.Active, "the stars to fade");
            // Level 2 is expected after two presses: the second must not buy another level.
            game.ExpectEqual((2, left), (companion.Level, companion.CurrentStack), $"the level and fragments of {id}");
            Acknowledging(id == Hero ? Texts.ChooseHero : Texts.Equip, id == Hero ? Texts.HeroChosen : Texts.PetChosen);
            game.Click("Close");
        }
        game.ExpectEqual((HeroIds.Natalia, Hoard.Pet), (GameData.Instance.WaitingPlayer, SavedHero.Pet_UniqueId), "the hero and the pet");

        game.OpenStorage(Info_Storage.SheetTab);
        game.Click("worn_pet");
        game.Expect(Companion is { IsOn: true, OnlyUnEquip: true }, "the worn pet's cell to lead to its popup");
        CloseAll();
    }

    public void UseConsumables()
    {
        // Adds up materials, pieces of equipment and soul fragments, so one sum serves all four
        // chests whatever they give. The Important table, where the chests have their rows, is not
        // part of it.
        int Held() => Tables.Material.Sum(row => Items.CountOf(row.Unique_Id)) + Items.saveData.MyEquipment_Info.Count
            + (int)Items.saveData.MySoul_Info.Sum(soul => soul.CurrentStack);

        foreach (string chest in (string[])["Chest_Ore", "Chest_Jewel", "Chest_Rune", "Chest_Soul"])
        {
            int before = Held();
            Use(chest, taken: 1);
            game.ExpectEqual(Tables.Important.ById(chest)!.Get_Item_Amount, Held() - before, $"what {chest} gives");
        }
        Use("Expbook_1", taken: 1);
        game.Expect(All_Data.Instance.m_Timer.Exp_Up, "the experience book to be at work");
        // The first book is still at work, so the second must not be used up.
        Use("Expbook_2", taken: 0);

        // Under an hour, the bar counts minutes and seconds.
        var boost = GameManager.Instance.InterFace_Buff!.BuffAndDeBuff[InterFace_Buff.BoostSlot];
        game.ExpectDueAfter(ShownWait.Of(game, boost.TimeText), () => !All_Data.Instance.m_Timer.Exp_Up && !boost.Node.IsShown,
            "the experience book's end");
        Use("Ticket_Open_00", taken: 1);
        game.Expect(Progress.OpenChapter[1], "the second chapter to be open");
    }

    public void UseBoxTicket()
    {
        game.OpenStorage(ImportantTab);
        game.Tap(Storage.Info_Item, ItemIds.GoldTicket);
        Takes(ItemIds.GoldTicket, 1, () => game.DoubleClick(Texts.UseItem));
        // No CloseAll follows: the storage closes itself in favour of the boxes. The scenario runs
        // this errand last, just before its restart.
        game.Expect(!Storage.Node.Active, "the storage to make way for the boxes");
    }

    private void Spend(params string[] stats)
    {
        // Raising only marks the points. They count once the apply button is pressed, and leaving
        // the tab before that drops them.
        foreach (string stat in stats)
            game.Click($"Raise {stat}");
        game.DoubleClick(Texts.ApplyPoints);
    }

    /// <summary>
    /// Pass 0 for taken when the game is to refuse the item. The storage is opened and closed
    /// around each use, so calls can follow one another.
    /// </summary>
    private void Use(string item, int taken)
    {
        game.OpenStorage(ImportantTab);
        game.Tap(Storage.Info_Item, item);
        Takes(item, taken, () => game.DoubleClick(Texts.UseItem));
        CloseAll();
    }

    /// <summary>Presses a button twice, and closes the notice that answers it.</summary>
    private void Acknowledging(int button, int notice)
    {
        game.DoubleClick(button);
        // The notice must still show after both presses, and a single OK is to close it.
        game.Expect(Driver.Shows(notice), $"the notice \"{Tables.DisPlayTalk(notice)}\"");
        game.Click(Texts.Ok);
    }

    private void Charges(float gold, string what, Action act)
    {
        // The comparison is exact: at a price of 100, a charge made twice gives 200 and fails.
        // Pass a negative amount for gold received.
        double before = Progress.Gold;
        act();
        game.ExpectEqual(gold, before - Progress.Gold, $"the gold taken for {what}");
    }

    private void Takes(string item, int count, Action act)
    {
        // Counts the whole holding of the item, so a gain gives a negative number, and 0 states
        // that the action must take none.
        int before = Items.CountOf(item);
        act();
        game.ExpectEqual(count, before - Items.CountOf(item), $"the number of {item} taken");
    }

    private void CloseAll()
    {
        string[] waysOut = ["Close", Tables.DisPlayTalk(Texts.Cancel), Tables.DisPlayTalk(Texts.Ok)];
        // The storage button can be reached only when no window covers the town, which makes it
        // the sign that all are closed. Three windows take three clicks. After five clicks without
        // success the check below fails instead of looping on, so this works only in the town.
        for (int left = MostOpenWindows; !game.ReachableButtons.Any(button => button.Node.Name == "town_storage"); left--)
        {
            game.Expect(left > 0, "every window to close");
            // Matches a button by its node's name or by a caption below it, since the OK and
            // Cancel buttons are known by their translated text. First throws if no reachable
            // button offers a way out.
            game.Click(game.ReachableButtons.First(button =>
                waysOut.Contains(button.Node.Name) || button.Node.AllBelow<Label>().Any(label => waysOut.Contains(label.Text))));
        }
    }
}
