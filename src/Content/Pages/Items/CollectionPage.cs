/*
 * Builds the list of heroes and pets and the popup that shows one of them in detail. Build makes
 * the Info_Collect, which creates its cells through Cell, and Detail makes the popup from Figure
 * at the left and a column at the right that holds both the hero's tabs and the pet's texts. The
 * methods pass one Collection_PopUp along and fill its fields as they go, so their order counts:
 * the skeleton lists and the upgrade and refund buttons must exist before Figure uses them.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>The storage window's collection of heroes and pets, and its popup.</summary>
internal static class CollectionPage
{
    /// <summary>In the order of the hero table.</summary>
    public static List<SkeletonData> Heroes => [Wilhelm.Figure().Data, Natalia.Figure().Data, Hotaru.Figure().Data, Tammy.Figure().Data];

    public static Info_Collect Build()
    {
        // Cell is passed as a method, not called here, so the grid can make as many cells as there
        // are heroes and pets.
        var grid = new Info_Collect { Square_Collect = Cell };
        grid.Collection_PopUp = Detail(grid);
        return ScrollList(
            grid.HeroText = Text(Theme.Heading).Left(),
            grid.Slot_Hero = Grid(4, new(132, 164), 8),
            grid.PetText = Text(Theme.Heading).Left(),
            grid.Slot_Pet = Grid(5, new(104, 142), 8)).Node.Add(grid);
    }

    private static Node Cell()
    {
        var cell = new Square_Collect
        {
            CollectionImage = Blank().Size(Fill, Fill),
            LockImage = Icon("popup_collection_lock", 44).Floating(),
            NameText = Paragraph(Theme.Outlined with { Size = 17 }).Height(42),
            LevelText = Text(Theme.Outlined with { Size = 17 }).Size(26, 26),
            NewIcon = Icon("slot_new", 30).Anchored(Anchors.TopRight, 2, 2).Hidden().Node,
            EquipIcon = Icon("slot_worn", 28).Anchored(Anchors.TopRight, 0, 0).Hidden().Node,
        };
        cell.LevelIcon = Icon("level_badge", 38).Anchored(Anchors.TopLeft, -3, 3).Holding(cell.LevelText).Node;
        var content = Column(0, Spacer(8), cell.CollectionImage, cell.NameText).Padded(9, 6);
        // The lock, the level and the two badges are held by the button outside its column, so
        // they lie over the picture and do not push the name down.
        cell.MyButton = Pressable("popup_collection_lock_bg", content, cell.Click)
            .Undimmed().Holding(cell.LockImage, cell.LevelIcon, cell.NewIcon, cell.EquipIcon);
        // Lets the cell change its background by way of the button's face.
        cell.BGImage = cell.MyButton.Face;
        return cell.MyButton.Node.With(cell);
    }

    private static Collection_PopUp Detail(Info_Collect grid)
    {
        // Heroes builds its figures anew at each reading, so the list is read once here and kept
        // by the popup.
        var popup = new Collection_PopUp
        {
            HeroSkeletonDataAsset = Heroes,
            PetSkeletonDataAsset = [.. Pets.Models.Select(model => model.Data)],
        };
        // The popup keeps the nodes of both buttons, so that it can show or hide a whole button
        // and not just its caption.
        popup.UpgradeButton = PrimaryButton(popup.Reinforce = Text(), popup.Upgrade_Soul).WithIcon("stat_raised").Width(Fill).Node;
        popup.RefundButton = SecondaryButton(popup.RefundText = Text(), popup.Refund).WithIcon(ItemSprite(Currency.Terranite))
            .Width(Fill).Node;
        // Shares a column with Layout_Hero, and both fill the height, so the popup is expected to
        // show one of them at a time.
        popup.Layout_Pet = Column(
            popup.PetText1 = Paragraph(Theme.Quiet).Left().Height(120),
            Values(popup.PetText2 = Text(), popup.PetText3 = Text())).Height(Fill);

        // The arguments run from left to right, so Figure has set the skeletons and the gauge
        // before the right column is made. Closing the popup calls grid.Setting, which lets the
        // list behind it take up what was changed.
        return Popup(920, Row(24,
                Figure(popup).Width(320),
                Column(
                    popup.Skill = Text(Theme.Heading).Left().Height(52),
                    popup.Layout_Hero = HeroTabs(popup),
                    popup.Layout_Pet,
                    PrimaryButton(popup.Select = Text(), popup.Select_Soul).Width(240).OnKey(Key.Enter)).Height(Fill)).Height(470))
            .Closable(grid.Setting)
            .Holding(popup.Flourish = Flourish(Theme.Gold, -270, 40), popup.Confilm_PopUp = Notice(popup.ConfilmText = Text()))
            .Add(popup);
    }

    private static Node Figure(Collection_PopUp popup)
    {
        // Starts with the first hero and the first pet to have something to show, so neither list
        // may be empty.
        popup.HeroSkeletonAnimation = new() { Data = popup.HeroSkeletonDataAsset[0] };
        popup.PetSkeletonAnimation = new() { Data = popup.PetSkeletonDataAsset[0] };
        // The pet is held by the hero's stage, in front of the same clipped background. The two
        // buttons lie in one group and so take up the same place beneath the gauge.
        return Column(8,
            Row(Icon("level_badge", 52).Holding(popup.Level = Text(Theme.Price)),
                popup.Name = Text(Theme.Title with { Size = 30 }).Left()),
            Stage(popup.HeroSkeletonAnimation, Scenery.WarmLight, 1.7f, lift: 30).Backed("ui_well").Clipped()
                .Holding(Showcase(new Node("Pet", popup.PetSkeletonAnimation), 3)),
            popup.Gauge = Gauge(Theme.Blue, popup.GaugeText = Text(Theme.Outlined)).Height(34),
            Group(popup.UpgradeButton, popup.RefundButton).Size(Fill, Theme.ButtonHeight)).Height(Fill);
    }

    /// <summary>
    /// Serves heroes and pets alike: the levels may wrap over several lines above the divider, and
    /// the gift stands below it.
    /// </summary>
    private static Node Values(Label levels, Label gift) =>
        Well(Paragraph(levels, Theme.Body with { Size = 23 }).Left(), Divider(), gift.Left()).Aligned(Anchors.Center).Height(Fill);

    private static Node HeroTabs(Collection_PopUp popup)
    {
        var faces = Theme.TabFaces;
        // The order must stay skills, then stats, as ButtonImage takes the faces by index.
        Button[] tabs = [Tab(popup, Collection_PopUp.SkillTab, popup.SkillWordText = Text()),
            Tab(popup, Collection_PopUp.StatTab, popup.StatText = Text())];
        (popup.ButtonImage, popup.ButtonSprite) = ([tabs[0].Face, tabs[1].Face], [.. faces, .. faces]);
        (popup.OpenSprite, popup.LockSprite) = (UiSprite("ui_cell_legendary"), UiSprite("slot_locked"));
        // The icons, frames and texts are three lists of two that belong together by index. Zip
        // pairs frames with texts and would silently leave out a skill if one list were shorter.
        popup.SkillImage = [.. Icons(2, 66)];
        popup.FrameImage = [.. popup.SkillImage.Select(icon => Picture(popup.OpenSprite, 84, 84).Holding(icon))];
        popup.SkillText = [.. Several(2, _ => Paragraph(Theme.Body with { Size = 19 }).Left().Height(Fill))];

        var skills = Column(popup.FrameImage.Zip(popup.SkillText, (frame, text) => Card(Row(frame, text).Height(Fill)).Height(Fill)))
            .Height(Fill);
        var stats = Column(
            popup.HeroText1 = Paragraph(Theme.Quiet).Left().Height(120),
            Values(popup.HeroText2 = Text(), popup.HeroText3 = Text())).Height(Fill);
        // Both columns lie in the same place, and ShowsSkills is read in every frame to show
        // exactly one of them. Setting their Active anywhere else would therefore last no longer
        // than a frame.
        return Group(skills, stats, Row(6, tabs).Width(Fit).Anchored(Anchors.TopRight, -24, 64)).Size(Fill, Fill)
            .With(new EveryFrame(() => (skills.Active, stats.Active) = (popup.ShowsSkills, !popup.ShowsSkills)));
    }

    // The rules place a tab's caption some twenty pixels above its parent, so that parent is a point low on the tab.
    private static Button Tab(Collection_PopUp popup, string type, Label caption)
    {
        // With the foot at -21.5, a caption that is put some 20 above it ends up about 1.5 below
        // the middle of the tab.
        var foot = Boxed("Foot", 0, 0).At(0, -21.5f).Holding(caption.Size(116, 30).Floating());
        var tab = Pressable("ui_tab", Group(foot), () => popup.PopUp_SkillAndStat(type)).Size(136, 52);
        // The caption sits inside the foot and not directly in the button, so the button's look
        // has to be told which label is its own.
        tab.Look.Caption = caption;
        return tab;
    }
}
