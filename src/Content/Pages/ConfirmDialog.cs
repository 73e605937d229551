/*
 * Lays out three popups in one overlay: a message, question or coupon entry, a single item, and a
 * list of items that scrolls sideways. Build makes the controller first and stores the widgets in
 * its fields while it puts the tree together, so the controller can fill and show them later.
 * ListRow supplies the card for an item, both for the first entry and as the controller's
 * RowTemplate.
 */
namespace Tessivar.Content;

/// <summary>The three pages of the message and question window.</summary>
public static class ConfirmDialog
{
    private const float Width = 620;

    public static Controller_Common_Confirm Build()
    {
        // The captions are tied to their buttons by index alone: 0 for the message, 1 and 2 for
        // accepting and declining the question, 3 for the item and 4 for the list.
        var dialog = new Controller_Common_Confirm { RowTemplate = ListRow, Confirm_Text_List = [.. Several(5, _ => Text())] };
        var captions = dialog.Confirm_Text_List;
        dialog.Item_Icon_List = [ListRow().Get<Controller_ItemConfirm_ItemIcon>()];
        dialog.Item_Table = Row(dialog.Item_Icon_List).Width(Fit.AtLeast(Width + 90)).Height(Fill);

        return Overlay(
            dialog.None_Item = Popup(Width,
                dialog.Confirm_Text = Paragraph(Theme.Body with { Size = 23 }).Height(Fit.AtLeast(60)),
                dialog.Coupon_Field = Column(
                    Text(Texts.Coupon, Theme.Heading).Anchored(Anchors.Top, 0, 62),
                    dialog.Coupon_InputText = TextBox(Texts.TypeCoupon, dialog.Input_Coupon_Text),
                    dialog.Coupon_Text = Text().Hidden()).Hidden(),
                Spacer(6),
                dialog.Confirm = Row(Ok(captions[0], Key.Escape)),
                dialog.Confirm_Select = Row(20,
                    SecondaryButton(captions[2], dialog.Decline).Dismissing().OnKey(Key.Escape),
                    Ok(captions[1], Key.None))),
            dialog.Item = Popup(Width - 80,
                dialog.Item_Confirm_Text = Paragraph(Theme.Heading),
                Group(
                    Halo(Theme.Gold.WithAlpha(0.5f), 300),
                    Picture("popup_collection_artifact_bg", 150, 150),
                    dialog.Item_Sprite = Icon(100)),
                dialog.Item_Name = Text(Theme.Price),
                dialog.Item_Explain_Text = Paragraph(Theme.Quiet),
                Row(Ok(captions[3], Key.Escape))),
            dialog.Item_List = Popup(Width + 160,
                dialog.Item_List_Confirm_Text = Paragraph(Theme.Heading),
                Scrolling(Axis.Horizontal, Group(dialog.Item_Table)).Height(204),
                Row(Ok(captions[4], Key.Escape))))
            .Named("Confirm dialog").Add(dialog);

        // Enter presses it in every popup. The second key is Escape where this is the sole button,
        // but None in the question, where Escape belongs to declining.
        Button Ok(Label caption, Key other) => PrimaryButton(caption, dialog.Show_ConfirmMessage_C).Dismissing().OnKey(Key.Enter, other);
    }

    private static Node ListRow()
    {
        var row = new Controller_ItemConfirm_ItemIcon();
        return Card(row.Item_Sprite = Icon(84), row.Item_Name = Paragraph(Theme.Body with { Size = 18 }).Height(Fill))
            .Size(132, Fill).Padded(8, 12).With(row);
    }
}
