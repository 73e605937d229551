using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The town's character and storage window: the character sheet, the four item lists and the collection.</summary>
public sealed partial class Info_Storage : Info_All
{
    public const int SheetTab = 0;
    public const int EquipmentTab = 1;
    public const int CollectionTab = 5;

    /// <summary>What each tab passes to <see cref="DisPlayInfo"/>; the sheet has no category.</summary>
    public static IReadOnlyList<string> TabCategories { get; } =
        ["", ItemCategory.Equipment, ItemCategory.Loot, ItemCategory.Jewel, ItemCategory.Important, ItemCategory.Soul];

    /// <summary>What is shown for every tab but the collection, then what is shown for the collection.</summary>
    public Node[] PopUp_Box_List { get; set; } = [];

    public Node LayOut_Confrim { get; set; } = null!;
    public Label[] TabText { get; set; } = [];

    /// <summary>One dot for each tab.</summary>
    public Node[] AlertObject { get; set; } = [];

    public Info_Item Info_Item { get; set; } = null!;
    public Info_Collect Info_Collect { get; set; } = null!;
    public Equipment_PopUp Equipment_PopUp { get; set; } = null!;
    public Material_PopUp Material_PopUp { get; set; } = null!;
    public Important_PopUp Important_PopUp { get; set; } = null!;
    public Node DecompositionComplete { get; set; } = null!;
    public Label DecompositionCompleteText { get; set; } = null!;
    public Node FailMenu { get; set; } = null!;
    public Label FailText { get; set; } = null!;

    public static void Button_Equip() => Items.Equip(Items.TargetItemUniqueId, save: true);

    public static void Button_UnEquip() => Items.UnEquip();

    /// <summary>The sheet is redrawn whichever tab is selected, since a part of it is always in view.</summary>
    public void OpenInfo()
    {
        OpenSetting();
        ShowCategory(TabCategories[Page_Idx]);
    }

    /// <summary>Shows a tab's content without selecting the tab, and takes pending points back.</summary>
    public void DisPlayInfo(string type)
    {
        ShowCategory(type);
        Button_Cancle();
        DisplayAlert();
    }

    /// <summary>Does what a press on a tab does.</summary>
    public void SelectTab(int tab)
    {
        DisPlay_Info(tab);
        if (tab == SheetTab)
            OpenInfo();
        else
            DisPlayInfo(TabCategories[tab]);
    }

    public void DisplayAlert()
    {
        foreach (var (dot, category) in AlertObject.Zip(TabCategories))
            dot.Active = HasNews(category);
    }

    public void PopUp_Equipment(string unique_Id)
    {
        Open(Equipment_PopUp, unique_Id);
        Equipment_PopUp.DisPlay_Info();
    }

    public void PopUp_Material(string category, string unique_Id)
    {
        Open(Material_PopUp, unique_Id);
        Material_PopUp.DisPlay_Info(category);
    }

    public void PopUp_Important(string unique_Id)
    {
        Open(Important_PopUp, unique_Id);
        Important_PopUp.DisPlay_Info();
    }

    public void ShowWornPet()
    {
        SelectTab(CollectionTab);
        Info_Collect.PetList.Find(cell => cell.Unique_Id == SavedHero.Pet_UniqueId)?.Click();
    }

    /// <summary>Asks for neither the lock nor whether the item is worn; players go through the equipment popup.</summary>
    public void Decomposition_Equipment()
    {
        Play(SoundIds.Dismantle);
        Items.Decomposition(Items.TargetItemUniqueId);
        Equipment_PopUp.Node.Active = false;
        Tell(DecompositionComplete, DecompositionCompleteText, Texts.Decomposed);
        OpenInfo();
    }

    protected override void OnSwitchOn() => OpenInfo();

    protected override void OnSwitchOff()
    {
        if (Hub.TownSystem is { IsOn: true } town)
            town.Icon_Control();
    }

    protected override void OnFirstFrame()
    {
        ImmediatelyText.Write(Texts.ResetNow);
        StartSetting();
    }

    private static void Open(Component popup, string target) => (Items.TargetItemUniqueId, popup.Node.Active) = (target, true);

    private static bool HasNews(string category) => category switch
    {
        "" => SavedHero.StatPoint > 0,
        ItemCategory.Equipment => Owned.MyEquipment_Info.Exists(item => item.New),
        ItemCategory.Soul => Owned.Companions.Any(companion => companion.New && companion.IsCollected),
        _ => Owned.StacksOf(category).Any(stack => stack.New),
    };

    private void StartSetting()
    {
        InitializeText.Write(Texts.ResetPoints);
        InitializeWarningText.Text = $"{Colored(Amber, Numerals.Of(Initialize_Gold))} {Talk(Texts.ResetPriceNotice)}";
        int[] tabs = [Texts.CharacterTab, Texts.EquipmentTab, Texts.LootTab, Texts.JewelTab, Texts.ImportantTab, Texts.CollectionTab];
        WriteAll([.. TabText.Zip(tabs), .. StatName.Zip(StatLine.All.Select(line => line.Caption))]);
    }

    private void ShowCategory(string category)
    {
        if (category is ItemCategory.Equipment or ItemCategory.Loot or ItemCategory.Jewel or ItemCategory.Important)
            Info_Item.DisPlayItemInfo(category);

        bool isCollection = category == ItemCategory.Soul;
        PopUp_Box_List[0].Active = LayOut_Confrim.Active = !isCollection;
        PopUp_Box_List[1].Active = isCollection;
        Info_Collect.Node.Active |= isCollection;
    }
}
