/*
 * Lays out the jewel pages of the equipment popup and stores their labels, pictures and pages in
 * the popup's fields. Build first makes the arrays that several pages draw on, then creates the
 * pages one after another, from choosing a jewel through its details to upgrade and removal. Only
 * the layout is decided here: the action buttons call methods of Equipment_PopUp, which works on
 * the fields filled by Build.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>The equipment popup's pages for setting a jewel, and for upgrading or removing one.</summary>
internal static class SocketPages
{
    /// <summary>From the bottom up.</summary>
    public static Node[] Build(Equipment_PopUp popup)
    {
        popup.UpgradeJewelLevel = Labels(Equipment_PopUp.JewelToRemove + 1);
        popup.UpgradeJewelStat = Several(Equipment_PopUp.JewelToRemove + 1, _ => Text(Theme.Good));
        // The jewel to be removed brings its own picture, RemoveJewel, so this array ends at
        // JewelUpgraded while the two above run on to JewelToRemove. A further place that passes
        // no picture needs an entry here as well.
        popup.UpgradeJewelImage = Several(Equipment_PopUp.JewelUpgraded + 1, _ => Blank());
        Node Jewel(int place, Image? picture = null) =>
            Column(4, InSetting(picture ?? popup.UpgradeJewelImage[place], 110), popup.UpgradeJewelLevel[place],
                popup.UpgradeJewelStat[place]);

        // The upgrade button reads SocketUpgradePage inside a lambda because that field is still
        // unset while the page's own buttons are being made. Passed directly, the value would be
        // taken too early. The mounting button in Input does the same with SocketInputPage.
        return
        [
            popup.SocketInputPage = Input(popup),
            popup.SocketJewelInfo = JewelInfo(popup),
            popup.SocketUpgradePage = Popup(Texts.Reinforce, 680,
                Row(8, Card(Jewel(Equipment_PopUp.JewelNow)), Icon("ui_right", 36), Card(Jewel(Equipment_PopUp.JewelNext))),
                StatRow(popup.SocketUpgrade_Explan = Text(), popup.SocketJewelCount = Text(Theme.Price)).Height(48),
                OrCancel(PrimaryButton(Texts.Reinforce, () => popup.UpgradeJewel(popup.SocketUpgradePage)))).Closable(),
            popup.SocketUpgradeCompletePage = Prize(popup.SocketSuccessText = Text(), Jewel(Equipment_PopUp.JewelUpgraded)),
            popup.RemovePage = Popup(popup.JewelRemoveText = Text(), 600,
                Jewel(Equipment_PopUp.JewelToRemove, popup.RemoveJewel = Blank()),
                Well(Row(Icon(ItemSprite(ItemIds.Mercury), 56), popup.JewelRemoveExplainText = Paragraph(Theme.Quiet).Left())),
                OrCancel(DangerButton(Texts.RemoveJewel, popup.EmptyJewel))).Closable(),
            popup.RemoveCompletePage = Notice(popup.RemoveJewelText = Text()),
        ];
    }

    // The buttons lie clear of those that confirm on the next pages, so that a double press spends nothing.
    private static Node JewelInfo(Equipment_PopUp popup) => Popup(700, Row(20,
        InSetting(popup.SocketJewelImage = Blank(), 130),
        Column(4,
            Row(8, popup.SocketJewelName = Text(Theme.Heading).Width(Fit), popup.SocketJewelLevel = Text(Theme.Price).Left()),
            popup.SocketJewelStat = Text(Theme.Good).Left()),
        Column(
            PrimaryButton(popup.SocketReinforceText = Text(), popup.DisPlayUpgradePage),
            DangerButton(Texts.RemoveJewel, popup.DisPlayRemovePage)).Width(210))).Closable();

    private static Node Input(Equipment_PopUp popup)
    {
        // Square_SocketJewel receives the method JewelCell itself and not a finished cell, so a
        // new cell can be made for each jewel and put into the slot node.
        var list = ScrollGrid(2, new(300, 78));
        (popup.Square_SocketJewel, popup.Square_SocketJewelSlot) = (JewelCell, list.Content.Node.Aligned(Anchors.TopLeft));
        // The small sockets take the third picture of each row in InfoBox_List, so those rows must
        // be filled, with at least three pictures each, before this page is built.
        return Popup(popup.SocketSelect = Text(), 950,
            Row(
                Column(
                    popup.RankFrame(popup.SocketEquipmentImage = Blank(), 140),
                    SmallSockets(popup.InfoBox_List.Select(row => row.Jewel_Image_List[2])),
                    Paragraph(popup[Equipment_PopUp.Entry.SocketPageTitle]),
                    popup.SocketExplain = Paragraph(Theme.Small)).Width(226),
                Well(list).Padded(4, 10).Height(380)),
            OrCancel(PrimaryButton(popup.SocketMountingText = Text(), () => popup.InputJewel(popup.SocketInputPage)))).Closable();
    }

    private static Node JewelCell()
    {
        var cell = new Square_SocketJewel
        {
            ItemImage = Icon(52),
            NameText = Text().Left(),
            CountText = Text(Theme.Quiet).Width(Fit),
            EffectText = Text(Theme.Good with { Size = 18 }).Left(),
            Frame_Orange = Highlight().Hidden().Node,
        };
        // The button needs cell.ButtonClick, so the component is made first and attached to the
        // button's node at the end.
        var content = Row(8, cell.ItemImage, Column(0, Row(cell.NameText, cell.CountText), cell.EffectText)).Padded(12, 0);
        return Pressable("ui_card", content, cell.ButtonClick).Holding(cell.Frame_Orange).Node.With(cell);
    }
}
