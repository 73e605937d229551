/*
 * Builds the menu opened during a run: the hero and two consumables on the left, five tab pages on
 * the right, and four popups held over them. Build makes the Info_InDungeon component and its bag
 * and rune parts first, since the helpers fill these in while they lay out their nodes. Button
 * presses go back to the same components, so the layout keeps no state of its own. The popup for
 * going home is split: its texts belong to the DungeonSystem, but the menu opens it and acts on
 * it.
 */
namespace Tessivar.Content;

/// <summary>The in-dungeon menu: the hero, his consumables and the way home beside four tabs.</summary>
public static class RunMenu
{
    /// <summary>
    /// These numbers are positions in the TabBar and TabPages lists in Build, so reordering the
    /// tabs means changing them too. Position 2 is the rune page, which has no constant here.
    /// </summary>
    public const int StatsTab = 0;
    public const int BagTab = 1;
    public const int MapTab = 3;
    public const int QuestsTab = 4;

    /// <summary>
    /// With the grid's seven columns this makes five full rows.
    /// </summary>
    private const int BagSlots = 35;

    public static Info_InDungeon Build(DungeonSystem dungeon, Node map, Action openSettings)
    {
        var menu = new Info_InDungeon { TabText = Several(6, _ => Text()), Info_DungeonItem = new(), Info_Rune = new() };
        // The captions are not in index order: the last tab, for quests, takes TabText[1], and the
        // bag has a fixed caption. TabText[4] and [5] go to the settings and home buttons in Hero.
        // The bar has to be made before the loop below reads menu.TabButton; there tab 0 gets
        // Digit1 and tab 4 gets Digit5.
        var tabs = TabBar(menu, menu.TabText[0], Texts.BagCaption, menu.TabText[2], menu.TabText[3], menu.TabText[1]);

        // The number keys switch the tabs, as they do the storage's.
        foreach (var (tab, button) in menu.TabButton.Index())
            button.Key = Key.Digit1 + tab;
        return Page("Info_InDungeon", Texts.RunPaused,
                Hero(menu, openSettings).Width(290),
                Panel(
                    tabs,
                    TabPages(menu, Stats(menu), Bag(menu.Info_DungeonItem), Runes(menu.Info_Rune), Map(menu, map),
                        QuestPanels.DungeonPage())))
            .ClosedBy(menu.Close)
            .Holding(BagEntry(menu.Info_DungeonItem), UseQuestion(menu), NoneOwned(menu), WaysHome(menu, dungeon))
            .Add(menu);
    }

    private static Node Hero(Info_InDungeon menu, Action openSettings)
    {
        menu.HeroPicture = Showcase(new Node("Hero", menu.HeroFigure = Marsen.Figure().Skeleton()), 1.5f)
            .Anchored(Anchors.Bottom, -24, 30);
        menu.BackTownButton = DangerButton(menu.TabText[5], menu.BackTown_PopUp).Width(Fill).Node;
        return Panel(
            Group(Halo(Scenery.WarmLight.WithAlpha(0.35f), 320), menu.HeroPicture).Size(Fill, Fill),
            Well(Row(24,
                menu.Button_Compass = Consumable(menu, ItemIds.Compass, count => menu.Compass_Count = count),
                menu.Button_Pocket = Consumable(menu, ItemIds.Pocket, count => menu.Pocket_Count = count)).Height(Theme.CellSize)),
            SecondaryButton(menu.TabText[4], openSettings).WithIcon("ui_gear").Width(Fill),
            menu.BackTownButton);
    }

    /// <summary>
    /// Compass and pocket differ in their id and in the menu member that keeps the count label, so
    /// the caller passes a setter for that member. The click sends the id back to the menu.
    /// </summary>
    private static Button Consumable(Info_InDungeon menu, string id, Action<Label> handOverCount)
    {
        var cell = ItemCell(Theme.CellSize, () => menu.Consumption_Click(id));
        (cell.Frame.Sprite, cell.Icon.Sprite) = (UiSprite("ui_cell_rare"), ItemLook.Of(id)?.Sprite);
        handOverCount(cell.Count);
        return cell.Button.Named(id);
    }

    private static Node Stats(Info_InDungeon menu)
    {
        // Names and values are two arrays of equal length, paired by index below, so a stat must
        // use the same index in both.
        menu.StatName = Several(Info_InDungeon.StatCount, _ => Text());
        menu.Stat = Several(Info_InDungeon.StatCount, _ => Text());
        return Column(Grid(3, new(276, 46), 7, menu.StatName.Zip(menu.Stat, (name, value) => StatRow(name, value).Padded(12, 4))));
    }

    private static Node Bag(Info_DungeonItem bag)
    {
        bag.Info_Item = ItemGrid(columns: 7, cell: 96, BagSlots);
        // The grid gets a reference back to the bag that owns it.
        bag.Info_Item.Info_DungeonItem = bag;
        return Column(
            bag.Info_Item,
            Strip(
                Amount(ItemSprite(Currency.Gold), bag.GoldCount = Text(Theme.Price)),
                Spacer(30),
                Amount(ItemSprite(Currency.Terranite), bag.TerraCount = Text(Theme.Price))).Height(50)).With(bag);
    }

    private static Node BagEntry(Info_DungeonItem bag)
    {
        // The entry is created before the popup so that its icon and texts can be placed inside,
        // and it is attached to the popup at the end. The button for throwing away runs bag.Chuck
        // and also closes the popup.
        var entry = bag.DungeonItem_PopUp =
            new() { MaterialImage = Icon(104), Text_Info = [Text(Theme.Heading).Left(), Paragraph().Left()] };
        return Popup(680,
            Row(24,
                Group(Picture("popup_collection_stone_bg"), entry.MaterialImage),
                Column(6, entry.Text_Info[0], Divider(), entry.Text_Info[1])),
            entry.WarningText = Text(Theme.Bad),
            DangerButton(entry.AbandonText = Text(), bag.Chuck).Width(240).Dismissing()).Closable().With(entry);
    }

    private static Node Runes(Info_Rune runes)
    {
        var scroll = ScrollGrid(6, new(116, 146));
        (runes.SlotTransform, runes.RuneFragment) = (scroll.Content.Node, RuneSlot);
        return scroll.Node.With(runes);
    }

    private static Node RuneSlot()
    {
        var slot = new RuneFragment
        {
            SquareSprite = [.. RuneEffects.Colors.Select(color => UiSprite("rune_frame_" + color))],
            RuneImage = Icon(72),
            Count = Text(Theme.Outlined),
            Name = Paragraph(Theme.Small with { Color = Theme.Cream }).Height(Fill).Top(),
            AlpaImage = Picture("ui_rounded", Fill, Fill).Tinted(Theme.Ink.WithAlpha(0.66f)).Node,
        };
        slot.CountImage = Boxed("Count", 54, 28).Backed("ui_strip").Anchored(Anchors.BottomRight, 8, -4).Holding(slot.Count);
        // Order matters in this group: the dark layer covers the rune's picture, but the count
        // comes after it and stays readable.
        var button = Pressable("ui_cell_empty", Group(slot.RuneImage, slot.AlpaImage, slot.CountImage), slot.DisPlayRuneExplan)
            .Size(96, 96);
        slot.BoxImage = button.Face;
        return Column(4, button, slot.Name).With(slot);
    }

    private static Node Map(Info_InDungeon menu, Node map)
    {
        menu.ProgressObjectTransform = Overlay(map).Get<Box>();
        // From the first cell to the last there is one pitch fewer than there are cells: four
        // columns, for example, would give a range of three pitches.
        var range = new Vec2(LayoutGrid.Columns - 1, LayoutGrid.Rows - 1) * MiniMap.Pitch;
        return Group(menu.ProgressObjectTransform).Backed("ui_well").Clipped()
            .With(new PanView { Content = menu.ProgressObjectTransform, Range = range });
    }

    /// <summary>
    /// Both buttons close the question, but just the second uses the item.
    /// </summary>
    private static Node UseQuestion(Info_InDungeon menu) => menu.ConsumptionPopUp = Popup(580,
        menu.Consumption_Text = Paragraph().Height(Fit.AtLeast(80)),
        Row(20,
            SecondaryButton(Texts.Cancel).Dismissing().OnKey(Key.Escape),
            PrimaryButton(Texts.UseItem, menu.Use_Consumption).Dismissing().OnKey(Key.Enter)));

    /// <summary>
    /// With a single button there is nothing to decide, so Enter and Escape both press it.
    /// </summary>
    private static Node NoneOwned(Info_InDungeon menu) => menu.Fail_PopUp = Popup(560,
        menu.Fail_Text = Paragraph().Height(Fit.AtLeast(70)),
        PrimaryButton(Texts.Ok).Dismissing().OnKey(Key.Enter, Key.Escape));

    /// <summary>
    /// BackTownMenu and BackTownPopUp are the same popup node, so hiding one hides the other. The
    /// two buttons make the same call and differ in showAd alone.
    /// </summary>
    private static Node WaysHome(Info_InDungeon menu, DungeonSystem dungeon) =>
        menu.BackTownMenu = menu.BackTownPopUp = Popup(Texts.HomeTab, 740,
        dungeon.BackTown_ExplainText = Paragraph().Height(Fit.AtLeast(70)),
        dungeon.RefundImmunestoneObject = Strip(Icon(ItemSprite(Currency.Immunestone), 34), (dungeon.RefundImmunestoneText = Text()).Width(Fit))
            .Height(52),
        Spacer(4),
        Row(20,
            DangerButton(dungeon.BackTown_ButtonText = Text(), () => menu.BackTown(showAd: false)).Width(280),
            PrimaryButton(dungeon.Show_AdText = Text(), () => menu.BackTown(showAd: true)).WithIcon("run_advert").Width(Fill))).Closable();
}
