/*
 * Keeps a fixed table of 20 rows in step with the hero's figures and lets a developer raise base
 * stats. Rows decides which figure stands where, and StatName and Stat follow its order.
 * OnFirstFrame writes the captions once; after that OnFrame rewrites a value only when it differs
 * from the one held in written. Switching the page on brings the player model forward and
 * refreshes the buttons and worn items.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>A plainer character page for developers, which follows the stats every frame and spends points at once.</summary>
public sealed class Info_Character : Info_All
{
    private const int RaisedOrder = 11;
    private const int LoweredOrder = 9;

    /// <summary>
    /// Rows 0 to 3 are base stats, 4 the unspent points, 5 to 14 the other stats, 15 and 16 blanks,
    /// and 17 to 19 repeat stats from above. Stat is indexed by these positions, so a new order
    /// here needs the same order in the labels.
    /// </summary>
    private static readonly StatLine?[] Rows =
    [
        .. LinesOf(Texts.StatStrength, Texts.StatDexterity, Texts.StatVitality, Texts.StatIntellect),
        new(Texts.UnspentPoints, _ => SavedHero.StatPoint),
        .. LinesOf(Texts.StatLevel, Texts.StatExperience, Texts.StatMaxHealth, Texts.StatMaxStamina, Texts.StatMoveSpeed,
            Texts.StatAttackSpeed, Texts.StatAttack, Texts.StatDefence, Texts.StatCritChance, Texts.StatCritDamage),
        null,
        null,
        .. LinesOf(Texts.StatLevel, Texts.StatVitality, Texts.StatAttack),
    ];

    /// <summary>
    /// Null until a row is first written, so the first OnFrame fills every row that has a line.
    /// </summary>
    private readonly float?[] written = new float?[Rows.Length];

    public static int RowCount => Rows.Length;

    public Renderer PlayerModel { get; set; } = null!;
    public Node[] StatButton { get; set; } = [];
    public Label[] StatName { get; set; } = [];
    public Label[] Stat { get; set; } = [];

    /// <summary>Pickaxe, armour, bag, rune stone and relic.</summary>
    public Item_UI[] CurrentEquipment { get; set; } = [];

    public void ShowStat(int Array, float StatCount) => Stat[Array].Text = Numerals.Stat(StatCount);

    public void ShowStat_Percent(int Array, float StatCount) => Stat[Array].Text = Numerals.Percent(StatCount);

    public void Stat_Up(string stat)
    {
        // An unknown name and a refused raise both skip the save.
        if (BaseStat.Named(stat)?.TryRaise() == true)
            Saves.Save(All_Data.SavePart.Character);
        StatButtonControl();
    }

    public void StatButtonControl() => BaseStat.OfferPoints(StatButton);

    public void DisPlayCurrentEquipment()
    {
        // Zip stops at the shortest side: WornIds gives six ids, so five cells leave out the pet,
        // which comes last.
        foreach (var (cell, id) in CurrentEquipment.Zip(Info_Storage.WornIds))
        {
            cell.Unique_Id = id;
            if (id == "")
                cell.Remove();
            else
                cell.StatApply(ItemCategory.Equipment);
        }
    }

    public void OnClick()
    {
        StatButtonControl();
        DisPlayCurrentEquipment();
    }

    public void PlayerRendererUp() => PlayerModel.SortingOrder = RaisedOrder;

    public void PlayerRendererDown() => PlayerModel.SortingOrder = LoweredOrder;

    protected override void OnSwitchOn()
    {
        PlayerRendererUp();
        OnClick();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (label, line) in StatName.Zip(Rows))
            label.Text = line is null ? "" : Talk(line.Caption);
    }

    protected override void OnFrame()
    {
        for (int row = 0; row < Rows.Length; row++)
        {
            if (Rows[row] is { } line && written[row] != line.Value())
                Write(row, line);
        }
    }

    private static IEnumerable<StatLine> LinesOf(params int[] captions) => captions.Select(id => StatLine.All[StatLine.RowOf(id)]);

    private void Write(int row, StatLine line)
    {
        written[row] = line.Value();
        Stat[row].Text = line.Text;
    }
}
