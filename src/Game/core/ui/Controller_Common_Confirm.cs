/*
 * Shows one of three pages at a time and keeps the actions of the question that is waiting for an
 * answer. Each Show method fills its page and hands it to ShowPage, which declines the waiting
 * question before it switches pages. Show_ConfirmMessage_C and Decline then settle a question:
 * each clears both actions and runs one of them. Only the plain page stores actions, and the
 * coupon page is that page with an input field added.
 */
namespace Tessivar.Game;

/// <summary>The one message and question window of a scene: a plain message, a single item or a list of items.</summary>
public sealed class Controller_Common_Confirm : Component
{
    private const int CancelCaption = 2;

    /// <summary>
    /// Set together and cleared together, so a question is answered once, by one of the two. Null
    /// means that there is nothing to run.
    /// </summary>
    private Action? confirm_Event;
    private Action? declined;

    public Node Item { get; set; } = null!;
    public Node None_Item { get; set; } = null!;
    public Node Item_List { get; set; } = null!;

    /// <summary>The plain page's buttons: OK alone, or OK and Cancel.</summary>
    public Node Confirm { get; set; } = null!;
    public Node Confirm_Select { get; set; } = null!;

    public Label Confirm_Text { get; set; } = null!;

    /// <summary>The five buttons' captions; the third is Cancel.</summary>
    public List<Label> Confirm_Text_List { get; set; } = [];

    public Label Item_Name { get; set; } = null!;
    public Image Item_Sprite { get; set; } = null!;
    public Label Item_Confirm_Text { get; set; } = null!;
    public Label Item_Explain_Text { get; set; } = null!;
    public Node Item_Table { get; set; } = null!;
    public Label Item_List_Confirm_Text { get; set; } = null!;
    public List<Controller_ItemConfirm_ItemIcon> Item_Icon_List { get; set; } = [];
    public Template RowTemplate { get; set; } = null!;
    public Node Coupon_Field { get; set; } = null!;
    public TextField Coupon_InputText { get; set; } = null!;
    public Label Coupon_Text { get; set; } = null!;

    public bool IsOpen => None_Item.Active || Item.Active || Item_List.Active;

    /// <param name="select">Offers Cancel beside OK.</param>
    /// <param name="onDeclined">Runs if the message goes away unconfirmed: cancelled, or replaced by another.</param>
    public void Show_ConfirmMessage(bool select, string text, Action? t_confirm_Event = null, Action? onDeclined = null)
    {
        Confirm.Active = !select;
        Confirm_Select.Active = select;
        Confirm_Text.Text = text;
        Coupon_Field.Active = false;
        // Must come before the new actions are stored: ShowPage declines the old question and
        // clears both fields, so storing first would run the new onDeclined at once and lose the
        // new confirm action.
        ShowPage(None_Item);
        (confirm_Event, declined) = (t_confirm_Event, onDeclined);
    }

    public void Show_ConfirmMessage_Item(string text, string item_Name, string item_Sprite, string explain_Text) =>
        Show_ConfirmMessage_Item(text, item_Name, GameManager.Instance.ItemAtlas.Find(item_Sprite), explain_Text);

    public void Show_ConfirmMessage_Item(string text, string item_Name, Sprite? item_Sprite, string explain_Text)
    {
        Item_Name.Text = item_Name;
        Item_Sprite.Sprite = item_Sprite;
        Item_Confirm_Text.Text = text;
        Item_Explain_Text.Text = explain_Text;
        // An empty explanation switches its label off, and the next item that has one switches it
        // on again.
        Item_Explain_Text.Node.Active = explain_Text.Length > 0;
        ShowPage(Item);
    }

    public void Show_ConfirmMessage_Item_List(string text, IReadOnlyList<string> item_Text, IReadOnlyList<string> item_Sprite) =>
        Show_ConfirmMessage_Item_List(text, item_Text, item_Sprite.Select(GameManager.Instance.ItemAtlas.Find).ToList());

    /// <summary>
    /// Texts and sprites are matched by index, so item_Sprite needs at least as many entries as
    /// item_Text.
    /// </summary>
    public void Show_ConfirmMessage_Item_List(string text, IReadOnlyList<string> item_Text, IReadOnlyList<Sprite?> item_Sprite)
    {
        // Rows are added when short and kept for later lists: two items after five leave five
        // rows, the last three switched off below.
        while (Item_Icon_List.Count < item_Text.Count)
            Item_Icon_List.Add(Item_Table.Add(RowTemplate()).Get<Controller_ItemConfirm_ItemIcon>());
        foreach (var (i, row) in Item_Icon_List.Index())
        {
            row.Node.Active = i < item_Text.Count;
            if (row.Node.Active)
                (row.Item_Name.Text, row.Item_Sprite.Sprite) = (item_Text[i], item_Sprite[i]);
        }
        Item_List_Confirm_Text.Text = text;
        ShowPage(Item_List);
    }

    /// <summary>Confirms. The action is taken before it runs, since it may show a message with an action of its own.</summary>
    public void Show_ConfirmMessage_C()
    {
        var action = confirm_Event;
        confirm_Event = declined = null;
        action?.Invoke();
    }

    /// <summary>
    /// Also reached through ShowPage, when another message takes the place of this one. The fields
    /// are cleared before the action runs, so an action that shows a message finds nothing left to
    /// decline.
    /// </summary>
    public void Decline()
    {
        var action = declined;
        confirm_Event = declined = null;
        action?.Invoke();
    }

    public void Coupon_Page_Open()
    {
        // Comes first because Show_ConfirmMessage switches the coupon field off; the last line
        // here switches it back on.
        Show_ConfirmMessage(true, "", Coupon_Page_Check);
        Coupon_InputText.Text = Coupon_Text.Text = "";
        Coupon_Field.Active = true;
    }

    /// <summary>
    /// Coupon_Page_Check reads this label and not the input field, so what is checked is the text
    /// as last copied here.
    /// </summary>
    public void Input_Coupon_Text() => Coupon_Text.Text = Coupon_InputText.Text;

    public void Coupon_Page_Check() => GameManager.Instance.Check_Coupon(Coupon_Text.Text);

    protected override void OnSwitchOn()
    {
        foreach (var (i, caption) in Confirm_Text_List.Index())
            caption.Text = Txt_Data.Instance.DisPlayTalk(i == CancelCaption ? Texts.Cancel : Texts.Ok);
    }

    /// <summary>
    /// Declining comes first, while the old page is still the active one.
    /// </summary>
    private void ShowPage(Node page)
    {
        Decline();
        None_Item.Active = page == None_Item;
        Item.Active = page == Item;
        Item_List.Active = page == Item_List;
    }
}
