/*
 * Works the equipment popup through its buttons: wearing, comparing, taking apart, reinforcing and
 * socketing. Most tests open an owned item with Inspect, call the popup's handlers in the order a
 * player would, and compare its labels with the item and the gold. Chance is taken out through
 * Hoard.FixOdds, so each attempt at reinforcing has a known outcome. The handlers act on the item
 * that was last inspected, so Inspect has to come before them.
 */
namespace Tessivar.Tests;

public sealed class EquipmentPopupTests : ItemPageTest
{
    [Theory]
    [InlineData(ItemIds.StarterPickaxe, "unequip reinforce stat")]
    [InlineData(Hoard.Spare, "equip compare reinforce stat prefix")]
    [InlineData(Hoard.Relic, "equip prefix")]
    [InlineData(ItemIds.Runestone, "equip stat")]
    public void EachKindOfItemShowsItsOwnParts(string rowId, string expected)
    {
        Inspect(rowId);
        (string Name, Node Node)[] parts =
        [
            ("equip", Popup.EquipButton), ("unequip", Popup.UnEquipButton), ("compare", Popup.Compare_Button),
            ("reinforce", Popup.ReinforceButtonObject), ("stat", Popup.Square_Stat), ("prefix", Popup[Equipment_PopUp.Entry.Prefix].Node),
        ];
        // Names are joined in the order of the array, so the expected strings must list their
        // parts in that same order.
        Assert.Equal(expected, string.Join(' ', parts.Where(part => part.Node.Active).Select(part => part.Name)));
    }

    // The page's own X stays in sight at the top right under a question's cover, where a click cannot reach it.
    [Fact]
    public void EveryQuestionOverTheEquipmentPageClosesByAnXOfItsOwn()
    {
        Inspect(Hoard.Jewelled);
        Node[] questions = [Popup.ReinforceProgress, Popup.Info_Decomposition, Popup.SocketInputPage, Popup.SocketUpgradePage, Popup.RemovePage];
        foreach (var question in questions)
        {
            // The question is switched on directly, without the state that its own button would
            // set up, as only its X is under test.
            question.Active = true;
            Game.Frames(20);
            Game.Click(question.Get<Window>().CloseButton ?? throw new InvalidOperationException($"{question} has no X"));
            Game.Frames(20);
            Assert.False(question.Active, $"{question} stays open");
            Assert.True(Popup.Node.IsShown);
        }
    }

    [Fact]
    public void LinesAndJewelsReadAsEachPageWritesThem()
    {
        // Two enchant lines and the fourth socket are filled here; the first jewel comes with the
        // item as granted. The value 4.24 must read as 4.2.
        var item = Hoard.Gear(Hoard.Jewelled);
        (item.EnchantUnique_Id, item.EnchantTier, item.EnchantCount, item.TotalStat) = (["Power", "Defence"], ["C", "S"], 2, 120.9f);
        (item.SocketUnique_Id[3], item.SocketValue[3], item.ReinforceCount) = ("Str", 4.24f, 3);
        Inspect(Hoard.Jewelled);
        Popup.DisPlayCompare();

        Assert.Equal(["Attack 4% [C]", "Defence 18% [S]", "", "", ""], Words(Popup.Enchant_Info));
        Assert.Equal(["Attack +2%", "", "", "Strength +4.2%"], Words(Popup.InfoBox_List.Select(row => row.Effect)));
        // The comparison puts the enchant lines first and the four sockets after them, so the
        // fourth socket is the sixth label.
        Assert.Equal(["Attack 4%[C]", "Defence 18%[S]", "Attack 2%", "", "", "Strength 4.2%"], Words(Popup.Stat_CompareText[..6]));
        Assert.Equal(["Stone Pickaxe", "Attack + 120.9"], Words([Popup.EquipmentName_Mine, Popup.MainStat_Compare]));
        Assert.EndsWith(" + 3", Popup.EquipmentName_Compare.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ARepeatedEquipOrUnequipCountsNothingTwice()
    {
        Inspect(Hoard.Jewelled);
        // Read after the item is opened but before it is worn, so that the later difference is due
        // to wearing alone.
        int bare = Stats.Stat_TotalStr;
        Popup.Button_Equip();
        int worn = Stats.Stat_TotalStr;
        Popup.Button_Equip();
        Assert.Equal(worn, Stats.Stat_TotalStr);

        Popup.Button_UnEquip();
        Popup.Button_UnEquip();
        Assert.Equal(bare, Stats.Stat_TotalStr);
        // Without this the test would also pass for an item that adds no strength.
        Assert.NotEqual(bare, worn);
    }

    [Fact]
    public void ResultCellsComeBackForAnItemWithMoreResults()
    {
        // The order matters: the item with more results comes second, so cells left unused for the
        // first must be shown again.
        foreach (string rowId in (string[])["Pickaxe_Iron_00", Hoard.Spare])
        {
            int results = Inspect(rowId).Row!.Decomposition.Count;
            Popup.Decomposition_Display();
            // The preview and the finished page each show one cell for each result, hence twice
            // the count.
            Assert.Equal(2 * results, Popup.Slot_Result.Concat(Popup.Slot_Complete).Count(cell => cell.Node.Active));
        }
    }

    [Fact]
    public void ReinforcingTakesItsExactPriceAndStopsAtTheLastLevel()
    {
        var item = Hoard.Gear(Hoard.Spare);
        // One level below the last, so the last price in the row applies; the gold is set one
        // short of it.
        item.ReinforceCount = Tables.Reinforce.Count - 1;
        Progress.Gold = item.Row!.Reinforce_Need_Gold[^1] - 1;
        Hoard.FixOdds(100);
        Inspect(Hoard.Spare);
        Popup.ReinforcePopup();
        Popup.ReinforceButton();
        Assert.Equal((Color.Red, Talk(Texts.GoldShort)), (Popup.ReinforcePrice.Color, Popup.FailText.Text));

        Progress.Gold++;
        Popup.ReinforceButton();
        // One more gold makes the sum exact, and the reinforcement has to use all of it.
        Assert.Equal(0, Progress.Gold);

        // The item is now at the last level. With gold in hand again, a further press must neither
        // raise it nor charge for it.
        Progress.Gold = Hoard.Gold;
        Popup.ReinforceButton();
        Popup.CloseReinforceResult();
        Assert.Equal((Tables.Reinforce.Count, Hoard.Gold, false), (item.ReinforceCount, Progress.Gold, Popup.ReinforceProgress.Active));
    }

    [Fact]
    public void AReinforcementReportsTheStatThatItsPreviewPromisedAndThePopupShows()
    {
        var item = Inspect(ItemIds.StarterPickaxe);
        Progress.Gold = Hoard.Gold;
        Hoard.FixOdds(100);
        Popup.ReinforcePopup();
        string caption = Talk(Texts.PickaxeStat) + " ";
        Assert.Equal(caption + Popup[Equipment_PopUp.Entry.Stat].Text, Popup.ReinforceEquipmentStat[0].Text);
        string promised = Popup.ReinforceEquipmentStat[1].Text;
        Popup.ReinforceButton();

        // A fraction is needed here: with a whole number, a label that cut its decimals would pass
        // the next check too.
        Assert.NotEqual(MathF.Floor(item.TotalStat), item.TotalStat);
        // The preview already includes the caption, while the popup's own label holds the bare
        // figure, so the caption is put in front of it.
        Assert.Equal([promised, promised], [Popup.ReinforceResultText[2].Text, caption + Popup[Equipment_PopUp.Entry.Stat].Text]);
    }

    // A reinforce from +0 to +1 took its gold and showed no gain: the pickaxe read 10 before and after, cut to a whole number.
    [Fact]
    public void EveryReinforceShowsWhatItAdded()
    {
        Inspect(ItemIds.StarterPickaxe);
        Progress.Gold = Hoard.Gold;
        Hoard.FixOdds(100);
        for (int level = 0; level < 5; level++)
        {
            Popup.ReinforcePopup();
            // Read anew at each level, because every step is compared with the figure just before
            // it.
            string before = Popup[Equipment_PopUp.Entry.Stat].Text;
            Popup.ReinforceButton();
            Popup.CloseReinforceResult();
            Assert.True(before != Popup[Equipment_PopUp.Entry.Stat].Text, $"+{level} to +{level + 1} shows {before} on both sides");
        }
    }

    [Fact]
    public void AFailureThatMatchesNoThresholdChangesNothingAndADestructionIsSeenAtOnce()
    {
        var item = Inspect(Hoard.Spare);
        Popup.ReinforcePopup();
        // The item is at level 0, so even a certain loss of a level must not take its count below
        // zero.
        Hoard.FixOdds(0, levelLost: 100);
        Popup.ReinforceButton();
        // With every threshold at -1 no kind of failure can match, so the result line must be
        // empty and not keep the text of the attempt before.
        Tables.Reinforce[0] = Tables.Reinforce[0] with { Fail_Effect = [-1, -1, -1] };
        Popup.ReinforceButton();
        Assert.Equal((0, ""), (item.ReinforceCount, Popup.ReinforceResultText[3].Text));

        Hoard.FixOdds(0, destroyed: 100);
        Popup.ReinforceButton();
        Assert.True(Driver.Shows(Texts.ItemDestroyed));
        // A destroyed item leaves nothing to show, so the progress cover, the question and the
        // popup itself must all be closed.
        Assert.False(Popup.ReinforceProducing.Active || Popup.ReinforceProgress.Active || Popup.Node.Active);
    }

    [Fact]
    public void SocketsRefuseWhatThePlayerCannotPayFor()
    {
        var item = Inspect(Hoard.Jewelled);
        void AssertRefused(int text, Action act)
        {
            // The whole item save is compared as text, so a refusal that changed any saved stack
            // or socket would be caught, not just the one in question.
            string before = SaveFile.ToJson(Items.saveData);
            act();
            Assert.Equal((Talk(text), before), (Popup.FailText.Text, SaveFile.ToJson(Items.saveData)));
        }

        // Mercury lies among the jewels but cannot be set in a socket, so owning only mercury
        // counts as owning no jewel.
        Items.saveData.MyJewel_Info.RemoveAll(stack => stack.BaseId != ItemIds.Mercury);
        AssertRefused(Texts.NoJewelOwned, () => Popup.SocketClick(1));

        // With no jewels left, the click picks the filled first socket, which the upgrade and the
        // removal after it then act on.
        Items.saveData.MyJewel_Info.Clear();
        Popup.SocketClick(0);
        Popup.DisPlayUpgradePage();
        AssertRefused(Texts.JewelsShort, () => Popup.UpgradeJewel(Popup.SocketUpgradePage));
        AssertRefused(Texts.NoMercury, Popup.EmptyJewel);

        item.SocketUpgrade[0] = ItemData.MostJewelUpgrades;
        AssertRefused(Texts.JewelAtLimit, Popup.DisPlayUpgradePage);

        // Turning the table round makes a lookup by position find the wrong row; the jewel must
        // still be named by its id.
        Tables.Material.Reverse();
        Popup.DisPlayRemovePage();
        Assert.Equal("Ruby +20", Popup.UpgradeJewelLevel[Equipment_PopUp.JewelToRemove].Text);
    }
}
