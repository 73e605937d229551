/*
 * Sets the popup's item beside the piece worn in the same kind of slot. DisPlayCompare decides
 * which of the two boxes to show and where they stand, then has each one filled. Both fillings end
 * in ShowInBox, so names, stats and lines read alike, and just the portrait and prefix are handled
 * apart.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Equipment_PopUp
{
    private const string Plus = " + ";

    // Where a box stands, in pixels from the page's centre, when there are two.
    private static readonly Vec2 BoxPlace = new(200, 30);

    public Node ComparePage { get; set; } = null!;
    public Node Box_Mine { get; set; } = null!;
    public Node Box_Compare { get; set; } = null!;
    public Image EquipmentImage_Mine { get; set; } = null!;
    public Image EquipmentImage_Compare { get; set; } = null!;
    public Image RankFrame_Mine { get; set; } = null!;
    public Image RankFrame_Compare { get; set; } = null!;
    public Label EquipmentName_Mine { get; set; } = null!;
    public Label EquipmentName_Compare { get; set; } = null!;
    public Label Prefix_Mine { get; set; } = null!;
    public Label Prefix_Compare { get; set; } = null!;
    public Label MainStat_Mine { get; set; } = null!;
    public Label MainStat_Compare { get; set; } = null!;

    /// <summary>One label for each enchant line or rune, then one for each socket.</summary>
    public Label[] Stat_MineText { get; set; } = [];

    public Label[] Stat_CompareText { get; set; } = [];

    public void DisPlayCompare()
    {
        if (Target is not { } item)
            return;

        // Stays empty for a category without a slot or a slot with nothing worn, and the worn
        // piece's box is then hidden. When the item is itself the worn one, its compare box is
        // hidden instead.
        string wornId = EquipmentSlot.For(item.Category)?.WornId ?? "";
        (Box_Mine.Active, Box_Compare.Active) = (wornId != "", !item.IsWorn);
        // Two boxes stand 200 pixels left and right of the centre; a single one gets 0 and stands
        // in the middle.
        float apart = Box_Mine.Active && Box_Compare.Active ? BoxPlace.X : 0;
        Box_Mine.Get<Box>().AnchoredPosition = new(-apart, BoxPlace.Y);
        Box_Compare.Get<Box>().AnchoredPosition = new(apart, BoxPlace.Y);
        ComparePage.Active = true;
        EquipmentDetail_Mine(wornId);
        EquipmentDetail_Compare(item);
    }

    private static void ShowInBox(MyEquipment item, Label name, Label mainStat, Label[] lines)
    {
        // A piece that was never reinforced shows its bare name, without a level of 0.
        name.Text = item.ReinforceCount > 0 ? item.TitleAt(item.ReinforceCount, Plus) : item.Name;
        mainStat.ShowOrHide(item.StatCaption is { } caption ? caption + Plus + item.StatValue : null);

        string?[] texts = item.IsRunestone
            ? [.. item.EnchantUnique_Id.Select(RuneEffect)]
            :
            [
                .. item.EnchantUnique_Id.Select((_, line) => item.EnchantLine(line, gap: "")),
                .. item.SocketUnique_Id.Select((_, slot) => item.JewelEffect(slot, plus: " ")),
            ];
        // Labels past the end of the texts get null, which clears what another item left there;
        // texts past the last label are not shown.
        foreach (var (position, label) in lines.Index())
            label.ShowOrHide(texts.ElementAtOrDefault(position));
    }

    /// <summary>
    /// Each value is joined to the unit at its position, and the results fill the places in the
    /// rune's comment. An unknown id gives null.
    /// </summary>
    private static string? RuneEffect(string id) => Tables.Rune.ById(id) is { } rune
        ? Talk(rune.Comment, [.. rune.Value.Zip(rune.Unit, (value, unit) => Numerals.Plain(value) + unit)])
        : null;

    private void EquipmentDetail_Compare(MyEquipment item)
    {
        item.ShowPortrait(EquipmentImage_Compare, RankFrame_Compare);
        Prefix_Compare.ShowOrHide(item.Row?.PrefixLine(Plus));
        ShowInBox(item, EquipmentName_Compare, MainStat_Compare, Stat_CompareText);
    }

    private void EquipmentDetail_Mine(string unique_Id)
    {
        if (Items.FindEquipment(unique_Id) is not { Row: { } row } item)
            return;
        item.ShowPortrait(EquipmentImage_Mine, RankFrame_Mine);
        // Just the prefix's caption, without its value, unlike the other box. PrefixLine serves
        // here as the test for having a prefix.
        Prefix_Mine.ShowOrHide(row.PrefixLine() is null ? null : Talk(row.Prefix_Comment));
        ShowInBox(item, EquipmentName_Mine, MainStat_Mine, Stat_MineText);
    }
}
