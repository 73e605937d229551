using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

/// <summary>The owner of the player's items, of their file and of every rule that changes them.</summary>
/// <remarks>
/// An operation whose <c>save</c> is off leaves it to its caller to mirror the list and write the file, once for a batch.
/// </remarks>
public sealed partial class ItemData : CoreObject<ItemData>
{
    public const string GameDataFileName = "Tessivar_IModule.json";

    private Item? record;

    public Item saveData
    {
        get
        {
            if (record is null)
            {
                Load();
                Save();
            }
            return record;
        }
    }

    /// <summary>The last load found no file, or one that could not be read: the items start anew.</summary>
    public bool WasLost { get; private set; }

    /// <summary>A worn piece was named that the items do not hold, so the hero is to wear what he owns.</summary>
    public bool WornWasLost { get; private set; }

    /// <summary>The slot that the player tapped last.</summary>
    public Item_UI? TargetItem { get => field.OrNull(); set; }

    /// <summary>The owned id of the item that the popups show and most operations act on.</summary>
    public string TargetItemUniqueId { get; set; } = "";

    public MyEquipment? TargetEquipment => FindEquipment(TargetItemUniqueId);

    public Item_Option Item_Option { get; } = new();

    private static Txt_Data Tables => Txt_Data.Instance;
    private static All_Data Saves => All_Data.Instance;
    private static GameManager Hub => GameManager.Instance;
    private static Info_Storage? StorageWindow => Hub.TownSystem?.Info_Storage;

    public static string Get_FilePath(string fileName) => All_Data.Get_FilePath(fileName);

    /// <summary>Any other text, "Random" included, is Normal.</summary>
    public static Rank Rank_StringToEnum(string rank) =>
        Enum.GetValues<Rank>().FirstOrDefault(candidate => candidate != Rank.Random && candidate.ToString() == rank);

    /// <summary>A missing file gives an empty record, and so does a damaged one, which is set aside.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(record))]
    public void Load()
    {
        var read = SaveFile.Read<Item>(Get_FilePath(GameDataFileName));
        WasLost = read is null;
        record = read ?? new();
        SettleRanges();
    }

    public void Save() => SaveFile.Write(Get_FilePath(GameDataFileName), saveData);

    /// <summary>As <see cref="Save"/>, at the start of the next frame: the frame that fills a grid of 200 items need not also write them.</summary>
    public void SaveSoon() => SaveFile.WriteSoon(Get_FilePath(GameDataFileName), saveData);

    public MyEquipment? FindEquipment(string ownedId) => saveData.MyEquipment_Info.Find(item => item.Unique_Id == ownedId);

    protected override void OnPublished() => Load();

    private static void Mirror(Table list) => BackEnd_Server_DB.Instance.Send_Data_List_To_Sever(list);

    private static string NextOwnedId(string rowId)
    {
        string id = OwnedId.Of(rowId, Saves.m_SaveData.Unique_idx++);
        Saves.Mirror(All_Data.SavePart.SaveData, nameof(SaveGameFields.Unique_idx));
        return id;
    }

    private static void RefreshTownSigns()
    {
        Hub.TownSystem?.Icon_Control();
        Hub.TownSystem?.FullInventoryCheck();
    }

    private static void RedrawPopup() => StorageWindow?.Equipment_PopUp.DisPlay_Info();

    private void RedrawTargetCell() => StorageWindow?.Info_Item.DisPlayTargetItemInfo(TargetItemUniqueId);

    private void MirrorAndSave(Table list)
    {
        Mirror(list);
        Save();
    }

    private void RecomputeAndSave()
    {
        Hub.TotalStat_Apply();
        Save();
    }
}
