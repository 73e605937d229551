/*
 * Runs the sockets of the target item: unlocking one with a key, choosing a jewel for an empty one
 * and setting it. A tap enters at SocketClick, which stores the socket's index and content, and
 * OpenSocket picks the dialog or page from that content. While the input page is open,
 * CurrentSocketUnique_Id changes its role: a tapped Square_SocketJewel cell overwrites it with its
 * own jewel id, and InputJewel reads that id as the choice. SetUpSocketPages has to run once
 * before, since it builds the cells.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Equipment_PopUp
{
    public int CurrentSocketIdx { get; private set; }

    /// <summary>What the tapped socket holds; on the input page, the material id of the chosen jewel.</summary>
    public string CurrentSocketUnique_Id { get; set; } = SocketState.Empty;

    public Node SocketInputPage { get; set; } = null!;
    public Image SocketEquipmentImage { get; set; } = null!;
    public Label SocketSelect { get; set; } = null!;
    public Label SocketExplain { get; set; } = null!;
    public Label SocketMountingText { get; set; } = null!;
    public Template Square_SocketJewel { get; set; } = null!;
    public Node Square_SocketJewelSlot { get; set; } = null!;
    public List<Square_SocketJewel> SocketJewelList { get; } = [];

    private static Controller_Common_Confirm? Dialog => Hub.TownSystem?.Common_Confirm;

    /// <summary>
    /// The index must lie within the item's SocketUnique_Id. For an empty socket this leaves the id
    /// at SocketState.Empty, so the input page opens with no jewel chosen.
    /// </summary>
    public void SocketClick(int idx)
    {
        CurrentSocketIdx = idx;
        if (Target is { } item)
        {
            CurrentSocketUnique_Id = item.SocketUnique_Id[idx];
            OpenSocket();
        }
        Play(SoundIds.Button);
    }

    /// <summary>
    /// Runs when the player accepts the key question. It reads CurrentSocketIdx at that moment, so
    /// the index must still be that of the socket asked about.
    /// </summary>
    public void Upgrade_Rank_Socket() =>
        Dialog?.Show_ConfirmMessage(select: false, Talk(Items.UnLock_Socket(CurrentSocketIdx) ? Texts.SocketOpened : Texts.Cancel));

    public void DisPlaySocketJewel() => SocketJewelList.ForEach(cell => cell.Initialize());

    public void InputJewel(Node Page)
    {
        if (CurrentSocketUnique_Id == SocketState.Empty)
        {
            Refuse(Texts.NoJewelChosen);
            return;
        }
        // Reads the stock afresh, because the chosen id alone does not prove that a jewel is still
        // held.
        if (Items.CountOf(CurrentSocketUnique_Id) == 0)
        {
            (FailMenu.Active, FailText.Text) = (true, "Error!!");
            return;
        }

        Items.InputSocket(CurrentSocketIdx, CurrentSocketUnique_Id);
        SpendJewels(CurrentSocketUnique_Id, 1);
        Page.Active = false;
        Tell(NormalMenu, NormalText, Texts.JewelSet);
        // Cleared last, since setting and spending both need the id. A second press then ends in
        // the NoJewelChosen refusal instead of spending another jewel.
        CurrentSocketUnique_Id = SocketState.Empty;
        Play(SoundIds.Socket);
    }

    // Mercury lies among the jewels too; only its sprite's name tells it from them.
    private static bool IsSocketable(MyMaterial stack) => Tables.Material.ById(stack.BaseId)?.Sprite.Split('_') is [_, "jewel", ..];

    private static void SpendJewels(string material, int count)
    {
        Items.Remove_Material(material, count, save: true);
        StorageWindow?.StatSetting();
    }

    private void SetUpSocketPages()
    {
        WriteAll((SocketSelect, Texts.ChooseJewel), (SocketExplain, Texts.SettingExplained), (SocketMountingText, Texts.Equip),
            (SocketReinforceText, Texts.Reinforce), (JewelRemoveText, Texts.RemoveJewel),
            (JewelRemoveExplainText, Texts.RemovalExplained), (RemoveJewelText, Texts.JewelRemoved));
        SocketSuccessText.Text = Talk(Texts.Success) + "!";
        CreateSquare_SocketJewel();
    }

    /// <summary>
    /// Adds one cell per row of the socket table, owned or not, and lets Initialize hide those with
    /// no stock. The id must be set before that, as Initialize looks everything up by it. A second
    /// call would append a second set of cells.
    /// </summary>
    private void CreateSquare_SocketJewel()
    {
        foreach (var row in Tables.Socket)
        {
            var cell = Square_SocketJewelSlot.Add(Square_SocketJewel()).Get<Square_SocketJewel>();
            cell.Unique_Id = row.JewelUnique_Id;
            SocketJewelList.Add(cell);
        }
        DisPlaySocketJewel();
    }

    private void OpenSocket()
    {
        switch (CurrentSocketUnique_Id)
        {
            case SocketState.Broken:
                Dialog?.Show_ConfirmMessage(select: false, Talk(Texts.SocketUnusable));
                break;
            case SocketState.Locked:
                OfferKey();
                break;
            // The guarded case must stand before the plain Empty one, which catches the player who
            // owns nothing that fits.
            case SocketState.Empty when Owned.MyJewel_Info.Exists(IsSocketable):
                SocketInputPage.Active = true;
                DisPlaySocketJewel();
                break;
            case SocketState.Empty:
                Refuse(Texts.NoJewelOwned);
                break;
            default:
                DisPlaySocketJewelInfo();
                break;
        }
    }

    private void OfferKey()
    {
        string key = Colored(Azure, Controller_ItemSocket_InfoBox.KeyName(CurrentSocketIdx));
        if (Items.Check_Idx_Socket_Key(CurrentSocketIdx))
            Dialog?.Show_ConfirmMessage(select: true, Talk(Texts.AskUseKey, key), Upgrade_Rank_Socket);
        else
            Dialog?.Show_ConfirmMessage(select: false, Talk(Texts.KeyMissing, key));
    }
}
