/*
 * Builds the equipment view and the panels that go with it, all driven by one Equipment_PopUp that
 * Build creates and stores in the storage window. The helpers fill that object's fields as they
 * lay out their widgets, so the order of calls matters: socket rows come before the panels that
 * show them, and the decomposition cells before the completion prize. ItemPicture and RankFrame
 * gather the item's pictures and frames in two growing arrays, which the reinforcement panels add
 * to as well.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>The equipment popup's full view, with its comparison and decomposition pages.</summary>
internal static class EquipmentPopup
{
    private const float ButtonRow = -258;
    private const float ButtonHeight = 66;

    /// <summary>The popup, then the panels that lie over it and outlast it.</summary>
    public static IHasNode[] Build(Info_Storage storage)
    {
        // These arrays must be full before Facts and Powers run, because both lay out the socket
        // rows. Text_Info gets a label for each value of Entry, so a new entry brings its own
        // label.
        var popup = storage.Equipment_PopUp = new()
        {
            Text_Info = Labels(Enum.GetValues<Equipment_PopUp.Entry>().Length),
            Enchant_Info = Labels(MostLines),
            EnchantTypeImage = Icons(MostLines, 30),
            EnchantTypeSprite = LineIcons,
            InfoBox_List = [.. Several(Sockets, _ => SocketRow())],
        };

        var page = Page("Equipment_PopUp", Texts.EquipmentTab)
            .WithPinned([Facts(popup).Pinned(-372, 32, 300, 487), Powers(popup).Pinned(135, 32, 705, 487), .. Buttons(popup)])
            .InHeader(Wallet());
        // The page is kept in a variable because its closing action has to switch off that same
        // node. The helpers in this list run from top to bottom and still add fields and pictures
        // to the popup.
        page.ClosedBy(() => page.Active = false, popup.DisPlayInfo).With(popup).Holding(
        [
            Comparison(popup),
            DecompositionQuestion(popup),
            ReinforcePages.Offer(popup),
            .. SocketPages.Build(popup),
            popup.NormalMenu = Notice(popup.NormalText = Text()),
            popup.FailMenu = Notice(popup.FailText = Text()),
        ]);

        // The storage window and the popup share one label and one prize panel, so either can fill
        // and show it. This has to follow DecompositionQuestion, which creates Slot_Complete.
        storage.DecompositionCompleteText = popup.DecompositionCompleteText = Text();
        storage.DecompositionComplete = popup.DecompositionComplete = Prize(popup.DecompositionCompleteText, Row(popup.Slot_Complete));
        // The smithy comes after the result because it has to cover it while the smith works.
        // Result also runs first, so its item picture has the lower index.
        return [page, popup.DecompositionComplete, ReinforcePages.Result(popup), ReinforcePages.Smithy(popup)];
    }

    /// <summary>One more picture of the item for the popup to fill.</summary>
    public static Image ItemPicture(this Equipment_PopUp popup, float size)
    {
        // Copies the array with one picture more at its end, so earlier pictures keep their
        // indexes. Facts adds picture 0, the decomposition question 1 and the reinforcement offer
        // 2 and 3. The array must start out empty and not null, since spreading null throws.
        popup.EquipmentImage = [.. popup.EquipmentImage, Icon(size)];
        return popup.EquipmentImage[^1];
    }

    /// <summary>One more frame for the popup to colour by the item's rank.</summary>
    public static Image RankFrame(this Equipment_PopUp popup, Image picture, float size)
    {
        popup.RankFrames = [.. popup.RankFrames, Framed(picture, size)];
        return popup.RankFrames[^1];
    }

    /// <summary>
    /// Adds to both arrays, the picture first. Framed then shrinks the picture to 78 percent of the
    /// frame, so a portrait of 140 holds a picture of 109.2.
    /// </summary>
    public static Image Portrait(this Equipment_PopUp popup, float size) => popup.RankFrame(popup.ItemPicture(size), size);

    private static Node Facts(Equipment_PopUp popup)
    {
        Node Fact(Equipment_PopUp.Entry caption, Equipment_PopUp.Entry value) => StatRow(popup[caption], popup[value]);

        popup.Lock_Button = Icon("lock_item_02", 34);
        // The icon is assigned on the line before because the button is built around it. The
        // padlock floats over the corner of the portrait's group and takes no room in the column.
        var padlock = Pressable("ui_button", Group(popup.Lock_Button.At(0, 3)), () => popup.Equip_Lock(change: true)).Named("Lock")
            .Size(50, 52);
        return Panel(
            Paragraph(popup[Equipment_PopUp.Entry.Title], Theme.Heading with { Size = 24 }).Height(56),
            Column(4,
                Group(popup.Portrait(140), padlock.Anchored(Anchors.TopRight)).Width(Fill),
                SmallSockets(popup.InfoBox_List.Select(row => row.Jewel_Image_List[1])),
                Text(popup[Equipment_PopUp.Entry.Prefix], Theme.Good)).Height(Fill),
            Column(5,
                Fact(Equipment_PopUp.Entry.CategoryCaption, Equipment_PopUp.Entry.Category),
                Fact(Equipment_PopUp.Entry.RankCaption, Equipment_PopUp.Entry.Rank),
                popup.Square_Stat = Fact(Equipment_PopUp.Entry.StatCaption, Equipment_PopUp.Entry.Stat),
                Fact(Equipment_PopUp.Entry.SocketsCaption, Equipment_PopUp.Entry.Sockets))).Padded(18, 14);
    }

    private static Node Powers(Equipment_PopUp popup)
    {
        // The slot is a fresh variable in each pass, so each row's click reports its own number, 0
        // to 3. The button is found on row.Node because SocketRow adds the row to the button's own
        // node.
        foreach (var (slot, row) in popup.InfoBox_List.Index())
            row.Node.Named($"Socket {slot}").Get<Button>().Then(() => popup.SocketClick(slot));

        return Panel(Row(18,
            Column(8,
                Text(Texts.ItemPowers, Theme.Heading).Left(),
                LineList(popup.EnchantTypeImage, popup.Enchant_Info, height: 48),
                Well(popup.Comment = Paragraph(Theme.Quiet).Height(Fill)).Height(Fill)).Height(Fill),
            Column(8, [Text(Texts.SocketsCaption, Theme.Heading).Left(), .. popup.InfoBox_List]).Height(Fill).Width(310)).Height(Fill))
                .Padded(20, 18);
    }

    /// <summary>
    /// Makes a row without a click action, since its slot number is not known here; Powers adds the
    /// action. The images are used by position: 3 and 0 are grouped in this row, and Facts shows 1
    /// among the small sockets. Changing their order would move pictures to the wrong place.
    /// </summary>
    private static Controller_ItemSocket_InfoBox SocketRow()
    {
        var row = new Controller_ItemSocket_InfoBox
        {
            Jewel_Image_List = [Icon(48), Icon(28), Icon(28), Icon(74)],
            Name = Text(),
            Effect = Text(),
            Empty = Text(),
        };
        var line = SocketLine(Group(row.Jewel_Image_List[3], row.Jewel_Image_List[0]), row.Name, row.Effect, row.Empty);
        return Pressable("ui_card", line.Padded(12, 0)).Size(Fill, Fill).Node.Add(row);
    }

    private static Button[] Buttons(Equipment_PopUp popup)
    {
        static Button At(Button button, float x, float width = 170) => button.Pinned(x, ButtonRow, width, ButtonHeight);

        // The lines below read this array by index, so a button put in front of another shifts
        // those references. Equip and unequip share the place at -416, and their nodes are given
        // to the popup separately so that either can be hidden.
        Button[] buttons =
        [
            At(PrimaryButton(popup.EquipText = Text(), popup.Button_Equip), -416, width: 147),
            At(SecondaryButton(Texts.Unequip, popup.Button_UnEquip), -416, width: 147),
            At(SecondaryButton(popup.CompareText = Text(), popup.DisPlayCompare), -216),
            At(SecondaryButton(popup.ReinforceText = Text(), popup.ReinforcePopup), -4),
            At(DangerButton(popup.DecompositionText = Text(), popup.Decomposition_Display), 372),
        ];
        (popup.EquipButton, popup.UnEquipButton) = (buttons[0].Node, buttons[1].Node);
        (popup.Compare_Button, popup.ReinforceButtonObject) = (buttons[2].Node, buttons[3].Node);
        return buttons;
    }

    private static Node Comparison(Equipment_PopUp popup)
    {
        // 5 enchant lines + 4 sockets = 9 labels a side, enough for an item that uses all of them.
        const int Lines = MostLines + Sockets;
        // Both sides come from this one function, so they stay alike. The spacer leaves room under
        // the ribbon, which is anchored to the top edge and not laid out with the rest.
        static Node Side(int heading, Image frame, Label name, Label prefix, Label stat, Label[] lines) => Panel(
            Spacer(16),
            Row(frame, Column(2, Paragraph(name, Theme.Heading with { Size = 23 }).Left(), Text(prefix, Theme.Good).Left())),
            Text(stat, Theme.Price),
            Well(ScrollList(lines.Select(line => Paragraph(line, Theme.Body with { Size = 18 }).Left()))).Padded(3, 8).Height(Fill),
            Ribbon(heading, 300).Anchored(Anchors.Top, 0, 24)).Size(386, 540).Padded(20);

        popup.Box_Mine = Side(Texts.WornNow, popup.RankFrame_Mine = Framed(popup.EquipmentImage_Mine = Blank(), 100),
            popup.EquipmentName_Mine = Text(), popup.Prefix_Mine = Text(), popup.MainStat_Mine = Text(),
            popup.Stat_MineText = Labels(Lines));
        popup.Box_Compare = Side(Texts.ThisItem, popup.RankFrame_Compare = Framed(popup.EquipmentImage_Compare = Blank(), 100),
            popup.EquipmentName_Compare = Text(), popup.Prefix_Compare = Text(), popup.MainStat_Compare = Text(),
            popup.Stat_CompareText = Labels(Lines));
        return popup.ComparePage = Modal(Overlay(popup.Box_Mine, popup.Box_Compare, OkButton().At(0, -290)));
    }

    private static Node DecompositionQuestion(Equipment_PopUp popup)
    {
        // The largest number of results in the table sets the length of both rows of cells, so the
        // question and the completion prize can show the same results. Max throws if the table has
        // no rows.
        int mostResults = Txt_Data.Instance.Equipment.Max(row => row.Decomposition.Count);
        (popup.Slot_Result, popup.Slot_Complete) = (Several(mostResults, _ => RewardCell()), Several(mostResults, _ => RewardCell(110)));
        return popup.Info_Decomposition = Popup(Texts.Decompose, 600,
            popup.Portrait(110),
            popup.DecompositionEquipmentNameText = Text(Theme.Heading),
            Well(Paragraph(Texts.YouWillGet, Theme.Quiet), Row(popup.Slot_Result)).Padded(14, 8),
            OrCancel(DangerButton(Texts.Decompose, popup.Decomposition_Result))).Closable();
    }
}
