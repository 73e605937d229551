using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Info_Storage
{
    /// <summary>The caption and the value of each line of <see cref="StatLine.All"/>.</summary>
    public Label[] StatName { get; set; } = [];

    public Label[] Stat { get; set; } = [];
    public Label StatPointText { get; set; } = null!;
    public Label StatExplainText { get; set; } = null!;

    // The frames that take ClickColor while their stat is explained, and are white otherwise.
    public Image[] StatBox_Str { get; set; } = [];
    public Image[] StatBox_Dex { get; set; } = [];
    public Image[] StatBox_Hp { get; set; } = [];
    public Image[] StatBox_Int { get; set; } = [];
    public Color ClickColor { get; set; }

    /// <summary>Pickaxe, armour, bag, rune stone, relic and pet.</summary>
    public Item_UI[] CurrentEquipment { get; set; } = [];

    public Sprite[] Empty_Sprite { get; set; } = [];
    public Skeleton PlayerSkeletonAnimation { get; set; } = null!;

    /// <summary>In the order of <see cref="HeroIds.All"/>.</summary>
    public SkeletonData[] PlayerSkeletonDataAsset { get; set; } = [];

    /// <summary>What the worn cells show, in their order.</summary>
    public static string[] WornIds =>
    [
        SavedHero.Weapon_UniqueId, SavedHero.Armor_UniqueId, SavedHero.Bag_UniqueId,
        SavedHero.Runestone_UniqueId, SavedHero.Relic_UniqueId, SavedHero.Pet_UniqueId,
    ];

    /// <summary>The hero whom the preview shows, and so whose figures the sheet gives: a picture never stands over another's.</summary>
    public string PicturedHero => HeroIds.All[Math.Max(0, Array.IndexOf(PlayerSkeletonDataAsset, PlayerSkeletonAnimation.Data))];

    private SkeletonData? WaitingFigure => PlayerSkeletonDataAsset.Where((_, i) => HeroIds.All[i] == GameData.Instance.WaitingPlayer)
        .FirstOrDefault();

    public void OpenSetting()
    {
        StatSetting();
        DisPlayCurrentEquipment();
        DisplayAlert();
        StatButtonControl();
        ConfirmButtonControl();
        InitializeButtonControl();
    }

    public void StatSetting()
    {
        StatPointText.Text = Numerals.Plain(SavedHero.StatPoint);
        var figures = GameManager.Instance.StatsAs(PicturedHero);
        foreach (var (row, line) in StatLine.All.Index())
            Stat[row].Text = line.TextOf(figures);
        Explain(null);
    }

    public void ShowStat(int array, float totalCount) => Stat[array].Text = Numerals.Stat(totalCount);

    public void ShowStat_Hundread(int array, float totalCount) => Stat[array].Text = Numerals.Hundredths(totalCount);

    public void ShowStat_Percent(int array, float totalCount) => Stat[array].Text = Numerals.Percent(totalCount);

    public void ShowStat_DecimalPoint(int array, float totalCount) => ShowStat_Percent(array, totalCount);

    public void StatClick(string stat)
    {
        if (BaseStat.Named(stat) is { } chosen)
            Explain(chosen);
    }

    public void OnClick() => DisPlayCurrentEquipment();

    public void DisPlayCurrentEquipment()
    {
        foreach (var (cell, id, empty) in CurrentEquipment.Zip(WornIds, Empty_Sprite))
        {
            cell.Unique_Id = id;
            if (id == "")
                cell.Remove_Equipment(empty);
            else
                cell.StatApply(cell.Category);
            cell.Lock.Active = Items.FindEquipment(id) is { Lock: true };
        }
        ArmPreview();
    }

    /// <summary>A worn item is drawn twice, in the grid and in its cell, and both show its lock.</summary>
    public void ShowLockOf(MyEquipment item)
    {
        foreach (var slot in Info_Item.Slot.Concat(CurrentEquipment))
        {
            if (slot.Unique_Id == item.Unique_Id && slot.InfoButton.Interactable)
                slot.Lock.Active = item.Lock;
        }
    }

    public void ChangeCharacterDisplay() => Preview(WaitingFigure);

    /// <summary>Toggles the preview between Marsen and the waiting hero.</summary>
    public void ChangeCharacterClick() =>
        Preview(PlayerSkeletonAnimation.Data == PlayerSkeletonDataAsset[0] ? WaitingFigure : PlayerSkeletonDataAsset[0]);

    private void Preview(SkeletonData? figure)
    {
        PlayerSkeletonAnimation.Data = figure ?? PlayerSkeletonAnimation.Data;
        ArmPreview();
        StatSetting();
    }

    private void ArmPreview()
    {
        string pickaxe = OwnedId.BaseOf(SavedHero.Weapon_UniqueId);
        PlayerSkeletonAnimation.Skin = PlayerSkeletonAnimation.Data.Skins.Contains(pickaxe) ? pickaxe : null;
    }

    private void Explain(BaseStat? chosen)
    {
        StatExplainText.Text = Talk(Texts.StatPointsExplained) + (chosen is null ? "" : $" {chosen.Explanation}");
        foreach (var (stat, boxes) in BaseStat.All.Zip([StatBox_Str, StatBox_Dex, StatBox_Hp, StatBox_Int]))
        {
            foreach (var box in boxes)
                box.Color = stat == chosen ? ClickColor : Color.White;
        }
    }
}
