/*
 * Covers the storage page: the stat sheet, the equipment grid, the collection of heroes and pets,
 * and the developers' page. Tests open it with Show or Game.OpenStorage, choose a tab or a popup,
 * and compare labels with the saved character, the item data or the stats of play. The popups work
 * on what was last opened, so a test that changes its subject opens the new one first. Those that
 * need the developers' mode change the settings and enter the town again.
 */
namespace Tessivar.Tests;

public sealed class StorageTests : ItemPageTest
{
    [Fact]
    public void TheSheetWritesOneDecimalAndFractionsAsPercentages()
    {
        Show(Storage);
        (Stats.TotalRollLength, Stats.DamageReduce, Stats.TrapReduce, Stats.TotalExpUp) = (3.2f, 0.125f, 0.2f, 0.1f);
        Storage.StatSetting();

        // Fractions are multiplied by 100 and get a percent sign, while the roll length stays a
        // plain number: 0.125 reads 12.5% and 3.2 stays 3.2.
        Assert.Equal(["37.5%", "3.2", "12.5%", "20%", "10%"], Words(((int[])[1, 14, 20, 21, 22]).Select(row => Storage.Stat[row])));
    }

    [Fact]
    public void OnlyEarnedPointsAreSpentAndEachRaisedStatIsReportedOnce()
    {
        Saves.m_Character.StatPoint = 3;
        Show(Storage);
        // Three points are spent on four requests, so the last, for Dex, must be refused.
        foreach (string stat in (string[])["Str", "Hp", "Str", "Dex"])
            Storage.Stat_Up(stat);
        Assert.Equal([6, 16, 17, 19], Storage.Arrow.Index().Where(arrow => arrow.Item.Active).Select(arrow => arrow.Index));
        Assert.False(Storage.StatButton[0].Get<Button>().Interactable);

        Storage.Button_Confirmation();
        // Cancelling after the confirmation must not take back what was confirmed: strength stays
        // at 12 and health at 11.
        Storage.Button_Cancle();
        Assert.Equal([12, 10, 11, 10], BaseStat.All.Select(stat => stat.Value));
        // Strength was raised twice but is reported once.
        Assert.Equal(["act_role_strength", "act_role_health"],
            Plugin.Events.Where(name => name.StartsWith("act_role", StringComparison.Ordinal)));

        // One gold short of the price, so the reset must leave strength at 12.
        Progress.Gold = Info_Storage.Initialize_Gold - 1;
        Storage.Button_Initialize();
        Assert.Equal((Talk(Texts.GoldShort), 12), (Storage.FailText.Text, BaseStat.Str.Value));
    }

    [Fact]
    public void AListThatOutgrowsItsCapacityIsMarkedAndOneThatOutgrowsTheGridIsCutOff()
    {
        // The loop runs until there is one item more than the grid has slots, so the last one has
        // no cell.
        while (Items.saveData.MyEquipment_Info.Count <= Storage.Info_Item.Slot.Count)
            Items.Add_Equipment(Hoard.Plain, Rank.Normal, save: false);
        Show(Storage).SelectTab(Info_Storage.EquipmentTab);
        int capacity = Saves.m_Character.InventorySize_Equipment;
        // Indexes start at 0, so the first red slot has the capacity itself as its index.
        Assert.Equal(capacity, Storage.Info_Item.Slot.FindIndex(slot => slot.FrameImage.Color == Color.Red));

        // The popup's actions have to work on the item even though the list is now longer than the
        // grid.
        var unseen = Inspect(Hoard.Plain);
        Popup.Button_Equip();
        Popup.SocketClick(0);
        Popup.Upgrade_Rank_Socket();
        Assert.True(unseen is { IsWorn: true, SocketCount: 1 });
    }

    [Fact]
    public void AFullGridShowsTheCellsNearItsWindowAsItScrolls()
    {
        Saves.m_Character.InventorySize_Equipment = InventoryExpansion.FullSize;
        // Filled to the largest size before the page opens, so that the grid holds far more cells
        // than its window.
        while (Items.saveData.MyEquipment_Info.Count < InventoryExpansion.FullSize)
            Items.Add_Equipment(Hoard.Plain, Rank.Normal, save: false);
        Game.OpenStorage(Info_Storage.EquipmentTab);
        var (first, last) = (Storage.Info_Item.Slot[0], Storage.Info_Item.Slot[^1]);
        // The bounds are loose because the window may cut through rows; they only show that a
        // small share of the cells is in sight.
        Assert.InRange(Storage.Info_Item.Slot.Count(slot => slot.Node.IsShown), 25, 50);
        // The last cell is out of sight but still active: scrolling hides cells without switching
        // them off, and an inactive cell would mean an empty one.
        Assert.True(first.Node.IsShown && !last.Node.IsShown && last.Node.Active);

        Game.ScrollTo(last);
        Game.Click(last);
        // The click reached the last cell, and the first has been hidden in its turn.
        Assert.True(Popup.Node.Active && !first.Node.IsShown);
        Assert.InRange(Storage.Info_Item.Slot.Count(slot => slot.Node.IsShown), 25, 50);
    }

    [Fact]
    public void AWornItemTappedUnderAnotherTabBringsTheEquipmentTabAndShowsItsLockInBothPlaces()
    {
        // The page starts on another tab, so only the tap on the worn armor can have brought up
        // the equipment tab.
        Game.OpenStorage(Hoard.LootTab);
        Game.Click("worn_armor");
        Game.Click("Lock");

        Assert.Equal(Info_Storage.EquipmentTab, Storage.Page_Idx);
        // The armor has index 1 both among the worn pieces and in the grid, and one press of the
        // lock must mark both.
        Assert.True(Storage.CurrentEquipment[1].Lock.Active && Storage.Info_Item.Slot[1].Lock.Active);
    }

    [Fact]
    public void ARefundIsPaidOnceAndOnlyAtTheTopLevel()
    {
        var (hero, popup) = (Items.FindSoul(Hoard.Hero)!, Hoard.Companion);
        Show(Storage).Info_Collect.PopUp_Info(Hoard.Hero);
        // The hero is not yet at the top level, so this refund has to pay nothing.
        popup.Refund();
        Assert.Equal(0, Progress.Terranite);

        (hero.Level, hero.CurrentStack) = (Tables.MemorySoul[1].LevelValue.Count, 7.5f);
        popup.Refund();
        // The first refund paid for the 7 whole fragments of 7.5 and set the stack to zero, half
        // included, so this second one finds nothing to pay for.
        popup.Refund();
        Assert.Equal((7 * FixedData.Instance.Basic_value.Refund_Hero, 0), (Progress.Terranite, hero.CurrentStack));
        Assert.Equal(("M", "", false), (popup.Level.Text, popup.GaugeText.Text, popup.RefundButton.Active));
    }

    [Fact]
    public void OnlyTheChosenPetCountsAndAtItsPresentLevel()
    {
        // The strength without any pet, taken before the first choice, is the base for both sums
        // below.
        var (popup, bare) = (Hoard.Companion, Stats.Stat_TotalStr);
        void Choose(string pet)
        {
            Show(Storage).Info_Collect.PopUp_Info(pet);
            popup.Select_Soul();
        }

        Choose(Hoard.Pet);
        Choose("Pet_01");
        // The upgrade comes after the choice, so the bonus of a pet already chosen must be worked
        // out again at its new level.
        popup.Upgrade_Soul();
        // Only Pet_01's gift is added; that of the pet chosen before it must be gone.
        Assert.Equal(bare + Tables.Pet[0].Prefix_Value + Tables.Pet[0].LevelValue[1], Stats.Stat_TotalStr);

        // Choosing the chosen pet again lets it go, which empties the saved id and brings the
        // strength back to the start.
        Choose("Pet_01");
        Assert.Equal(("", bare), (Saves.m_Character.Pet_UniqueId, Stats.Stat_TotalStr));
    }

    [Fact]
    public void TheSheetGivesTheFiguresOfTheHeroWhomItsPictureShows()
    {
        // What each hero has in play, from the stats of play: Natalia's soul lends her its speed only while she plays.
        string[] InPlay(string hero)
        {
            Run.CurrentPlayer = hero;
            // The stats must be applied after the hero is set and before the lines are read, or
            // the texts would belong to the hero before.
            Hub.TotalStat_Apply();
            return [.. StatLine.All.Select(line => line.Text)];
        }
        var soul = Items.FindSoul(Hoard.Hero)!;
        (soul.Level, Saves.m_Character.Soul_UniqueId) = (3, soul.Unique_Id);
        // Marsen is read last and so remains the hero in play. The sheet below must still give
        // Natalia's figures while it shows her picture.
        string[] natalia = InPlay(HeroIds.Natalia), marsen = InPlay(HeroIds.Marsen);
        // If the two speeds were equal, the sheet could show the wrong hero's figures unnoticed.
        Assert.NotEqual(natalia[StatLine.RowOf(Texts.StatMoveSpeed)], marsen[StatLine.RowOf(Texts.StatMoveSpeed)]);

        Show(Storage).Info_Collect.PopUp_Info(Hoard.Hero);
        Hoard.Companion.Select_Soul();
        Assert.Equal(Tessivar.Content.Natalia.Figure().Data.Name, Storage.PlayerSkeletonAnimation.Data.Name);
        Assert.Equal(natalia, Words(Storage.Stat));

        Storage.ChangeCharacterClick();
        Assert.Equal(Marsen.Figure().Data.Name, Storage.PlayerSkeletonAnimation.Data.Name);
        Assert.Equal(marsen, Words(Storage.Stat));
        // The stats of play are still Marsen's, so showing Natalia's sheet has left nothing of
        // hers behind.
        Assert.Equal(marsen, StatLine.All.Select(line => line.Text));
    }

    [Fact]
    public void AHerosPopupSaysWhetherHeIsChosenAndHowLongACallInLasts()
    {
        const string other = "Soul_Wilhelm";
        var popup = Hoard.Companion;
        Items.FindSoul(other)!.Level = 4;
        Show(Storage).Info_Collect.PopUp_Info(other);
        Assert.Equal(Talk(Texts.ChooseHero), popup.Select.Text);

        popup.Select_Soul();
        Assert.Equal(Talk(Texts.HeroIsChosen), popup.Select.Text);
        Assert.Contains("\n" + $"<color=#BFB2DD> {string.Format(Talk(Texts.CallInLasts), 30, 2)} </color>", popup.HeroText2.Text);

        // Closed and opened for another hero, the popup must not keep the label that says he is
        // chosen.
        popup.Node.Active = false;
        Storage.Info_Collect.PopUp_Info(Hoard.Hero);
        Assert.Equal(Talk(Texts.ChooseHero), popup.Select.Text);
    }

    [Fact]
    public void TheCollectionFillsItsFirstCellsAndShowsANewMarkOnce()
    {
        Show(Storage).SelectTab(Info_Storage.CollectionTab);
        var cells = Storage.Info_Collect.HeroList;
        // Three heroes fill the first cells in order; a cell without a hero has an empty id.
        Assert.Equal(["Soul_Wilhelm", "Soul_Natalia", "Soul_Tammy", ""], cells.Select(cell => cell.Unique_Id));
        Assert.Equal([true, true, true, false], cells.Select(cell => cell.NewIcon.Active));

        // The marks are dropped on a return to the tab, not at the first sight of it, so the test
        // has to leave and come back.
        Storage.SelectTab(Info_Storage.SheetTab);
        Storage.SelectTab(Info_Storage.CollectionTab);
        Assert.DoesNotContain(cells, cell => cell.NewIcon.Active);
        Assert.False(Storage.AlertObject[Info_Storage.CollectionTab].Active);
    }

    [Fact]
    public void TheDevelopersPagesExistOnlyInTheirModesAndSpendNoUnearnedPoint()
    {
        // In the ordinary mode the page is not in the tree at all; inactive nodes are searched
        // too, so a hidden page would be found.
        Assert.Null(Storage.Node.FindBelow<Info_Character>(includeInactive: true));

        Game.Settings = new() { GameMode = GameSet.Game_Mode.Developer_Editor_NonServer };
        // The new mode counts only for a town built after it was set, so the town is entered
        // again.
        EnterTown();
        (Saves.m_Character.StatPoint, Saves.m_Character.Exp) = (1, Saves.m_Character.MaxExp * 0.259f);
        var page = Show(Show(Storage).Node.FindBelow<Info_Character>(includeInactive: true)!);
        page.Stat_Up("Str");
        // There was a single point, so the second raise must do nothing: strength reads 11 and the
        // points left read 0.
        page.Stat_Up("Str");
        Game.Frames();

        Assert.Equal([Talk(Texts.StatStrength), "11", "0", "25.9%"], Words([page.StatName[0], page.Stat[0], page.Stat[4], page.Stat[6]]));
    }

    /// <summary>
    /// Whole shares must stay whole, so 53 of 100 may not turn into 52.9% through float error, and
    /// 2 of 3 is rounded up to 66.7%, not cut to 66.6%.
    /// </summary>
    [Theory]
    [InlineData(53, 100, "53%", "53%")]
    [InlineData(59, 100, "59%", "59%")]
    [InlineData(1, 3, "33.3%", "33.3%")]
    [InlineData(2, 3, "66.7%", "66.7%")]
    public void ExperienceIsItsShareOfTheLevelAsTheNumbersRead(float exp, float maxExp, string sheet, string developers)
    {
        Game.Settings = new() { GameMode = GameSet.Game_Mode.Developer_Editor_NonServer };
        EnterTown();
        (Saves.m_Character.Exp, Saves.m_Character.MaxExp) = (exp, maxExp);
        var page = Show(Show(Storage).Node.FindBelow<Info_Character>(includeInactive: true)!);
        Storage.StatSetting();

        Assert.Equal([sheet, developers], Words([Storage.Stat[StatLine.RowOf(Texts.StatExperience)], page.Stat[6]]));
    }

    [Fact]
    public void APetsHeadingIsTheStatsAndAHeroWithoutAGiftKeepsTheLineBefore()
    {
        var popup = Hoard.Companion;
        Open(Hoard.Hero);
        popup.PopUp_SkillAndStat(Collection_PopUp.SkillTab);
        // Kept so that the hero without a gift can be shown to leave this very line standing.
        string gift = popup.HeroText3.Text;
        Open(Hoard.Pet);
        Assert.Equal(Talk(Texts.StatsTab), popup.Skill.Text);
        popup.PopUp_SkillAndStat(Collection_PopUp.SkillTab);
        Assert.Equal(Talk(Texts.Skills), popup.Skill.Text);

        const string Stranger = "Soul_Stranger";
        // The owned soul and its table row get the same new id, so the name is still found, but no
        // gift is known for that id.
        Items.FindSoul("Soul_Wilhelm")!.Unique_Id = Stranger;
        Tables.MemorySoul[0] = Tables.MemorySoul[0] with { Unique_Id = Stranger };
        Open(Stranger);
        Assert.Equal((Talk(Tables.MemorySoul[0].NameIdx), gift), (popup.Name.Text, popup.HeroText3.Text));
        // An empty gift would make the comparison above hold without proving anything.
        Assert.NotEqual("", gift);
    }

    /// <summary>
    /// Two ways to be paid nothing: an id that no owned soul has, and a hero who is below the top
    /// level.
    /// </summary>
    [Theory]
    [InlineData("Soul_Nobody")]
    [InlineData(Hoard.Hero)]
    public void ARefundThatPaysNothingKeepsTheFragmentsAndStillWritesBothFiles(string id)
    {
        var popup = Hoard.Companion;
        Open(id);
        float held = Items.FindSoul(Hoard.Hero)!.CurrentStack;
        // A marker text: if the refund wrote its own message, this would be gone.
        popup.ConfilmText.Text = "before";
        string[] files = [Game.DataPath + ItemData.GameDataFileName, Game.DataPath + All_Data.FileNameOf(All_Data.SavePart.SaveData)];
        // Deleted first, so that finding the files afterwards proves that the refund wrote them.
        Array.ForEach(files, File.Delete);

        popup.Refund();

        Assert.All(files, file => Assert.True(File.Exists(file), file));
        Assert.Equal((true, "before", 0f, held),
            (popup.Confilm_PopUp.Active, popup.ConfilmText.Text, Progress.Terranite, Items.FindSoul(Hoard.Hero)!.CurrentStack));
    }

    /// <summary>
    /// The third row's id ends in a colour as well, yet it must get no skin, because its model is
    /// not the eighth.
    /// </summary>
    [Theory]
    [InlineData(Hoard.Pet, 8, "green")]
    [InlineData("Pet_03", 3, null)]
    [InlineData("Pet_03_green", 3, null)]
    public void OnlyTheEighthPetWearsTheSkinThatItsIdNames(string id, int model, string? skin)
    {
        var popup = Hoard.Companion;
        Pet.Dress(popup.PetSkeletonAnimation, id, popup.PetSkeletonDataAsset);

        // Models are numbered from 1 and the assets from 0, so model 8 is asset 7.
        Assert.Equal((popup.PetSkeletonDataAsset[model - 1], skin), (popup.PetSkeletonAnimation.Data, popup.PetSkeletonAnimation.Skin));
    }

    [Fact]
    public void WidgetsLieWhereTheTownGuideFramesThem()
    {
        void AssertFramed(IHasNode widget, float width, float height, float x, float y)
        {
            const float Slack = 8;
            Game.Seconds(0.3f);
            var (shown, frame) = (widget.Node.Get<Box>().WorldRect, Rect.Around(new(x, y), new(width, height)));
            var (min, max) = (UiSystem.ToScreen(widget.Node, shown.Min), UiSystem.ToScreen(widget.Node, shown.Max));
            // Both corners must lie inside the widened frame. That catches a widget that has moved
            // or grown past it, but not one that is smaller than its frame.
            Assert.True(frame.Grown(Slack).Contains(min) && frame.Grown(Slack).Contains(max), $"{widget.Node} spans {min} to {max}");
        }

        Show(Storage).SelectTab(Info_Storage.CollectionTab);
        AssertFramed(Storage.Info_Collect, 600, 630, 125, -27);
        Storage.SelectTab(Info_Storage.EquipmentTab);
        AssertFramed(Storage.Info_Item.Slot[3], 105, 105, 211, 203);
        Inspect(Hoard.Spare);
        AssertFramed(Popup.EquipButton, 147, 70, -416, -260);
        AssertFramed(Popup.ReinforceButtonObject, 170, 70, -4, -257);
        // The result window exists to be measured only after a reinforcement, and this one acts on
        // the item inspected above.
        Popup.ReinforceButton();
        AssertFramed(Popup.ReinforceResult.Get<Window>().Frame, 420, 664, 0, -31);

        var recipe = Show(Hoard.Craft).SlotTransform[0].Children[0];
        AssertFramed(recipe, 210, 225, -238, 92);
        // The recipe has to be chosen before its picture and the craft button are measured, since
        // the click opens the popup that holds them.
        recipe.Get<Button>().Click();
        AssertFramed(Hoard.Craft.PopUpItemImage, 220, 220, 7, 149);
        AssertFramed(Hoard.Craft.CraftText.Node.FindAbove<Button>()!, 187, 58, 451, -231);
        Hoard.Craft.StartCrafting();
        AssertFramed(Hoard.Craft.CraftSuccess.Get<Window>().Frame, 577, 357, 0, 0);
    }

    private void Open(string companion)
    {
        // Closed first, so that each call opens the popup afresh, even when it still shows another
        // companion.
        Hoard.Companion.Node.Active = false;
        Show(Storage).Info_Collect.PopUp_Info(companion);
        Game.Frames();
    }
}
