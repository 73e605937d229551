/*
 * Spends, takes back and resets the hero's stat points on the storage window's sheet. Stat_Up
 * changes the character's record at once and counts the point in pending; Button_Confirmation then
 * commits the raised stats, while Button_Cancle uses the counts to undo them. Both, like the
 * reset, finish in EndPending, which empties pending, removes the marks and redraws the sheet.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Info_Storage
{
    public const int Initialize_Gold = 2500;

    private const int PointsPerLevel = 5;

    // Points that are in the character's record already, but can still be taken back.
    private readonly Dictionary<BaseStat, int> pending = [];

    public Node[] StatButton { get; set; } = [];
    public Node[] ButtonFade { get; set; } = [];

    /// <summary>The reset, confirm and cancel controls.</summary>
    public Node[] ConfirmButton { get; set; } = [];

    /// <summary>One for each line of the sheet.</summary>
    public Node[] Arrow { get; set; } = [];

    public Label InitializeText { get; set; } = null!;
    public Label InitializeWarningText { get; set; } = null!;
    public Label ImmediatelyText { get; set; } = null!;

    public int Non_SaveStat_Str => pending.GetValueOrDefault(BaseStat.Str);
    public int Non_SaveStat_Dex => pending.GetValueOrDefault(BaseStat.Dex);
    public int Non_SaveStat_Hp => pending.GetValueOrDefault(BaseStat.Hp);
    public int Non_SaveStat_Int => pending.GetValueOrDefault(BaseStat.Int);

    /// <summary>
    /// Pending points count as spent too, since they are already in the stats' values.
    /// </summary>
    private static bool HasSpentPoints => BaseStat.All.Any(stat => stat.Value != BaseStat.Start);

    public void Stat_Up(string stat)
    {
        if (BaseStat.Named(stat) is not { } raised || !raised.TryRaise())
            return;

        pending[raised] = pending.GetValueOrDefault(raised) + 1;
        // The green figures and arrows last until EndPending, because StatSetting rewrites only
        // the text.
        foreach (int row in raised.FedRows)
            (Stat[row].Color, Arrow[row].Active) = (new(0, 1, 0), true);
        RedrawPoints();
    }

    public void Button_Confirmation()
    {
        List<BaseStat> raised = [.. BaseStat.All.Where(pending.ContainsKey)];
        // One event for each raised stat, however many points it took.
        foreach (var stat in raised)
            AnalyticManager.Instance.Get_Message(stat.AnalyticsEvent);
        Commit(raised);
        EndPending();
    }

    public void Button_Cancle()
    {
        // DisPlayInfo comes here on every call, so without this check each change of tab would
        // save and redraw for nothing.
        if (pending.Count == 0)
            return;

        foreach (var (stat, points) in pending)
        {
            // With three points pending on a stat and 2 left unspent, the stat falls by 3 and
            // StatPoint becomes 5.
            stat.Value -= points;
            SavedHero.StatPoint += points;
        }
        Saves.Save(All_Data.SavePart.Character);
        EndPending();
    }

    /// <summary>The paid reset.</summary>
    public void Button_Initialize()
    {
        if (!HasSpentPoints)
            return;
        // Checked before anything is reset; gold equal to the price is enough.
        if (Progress.Gold < Initialize_Gold)
        {
            Tell(FailMenu, FailText, Texts.GoldShort);
            return;
        }
        Stat_Initialize();
        Progress.Remove_Goods(Currency.Gold, Initialize_Gold, save: true);
    }

    /// <summary>
    /// Resets without asking for gold; Button_Initialize adds the price.
    /// </summary>
    public void Stat_Initialize()
    {
        foreach (var stat in BaseStat.All)
            stat.Value = BaseStat.Start;
        // Worked out from the level alone, so pending points need no separate refund: level 1
        // gives 0 and level 10 gives 9 * 5 = 45.
        SavedHero.StatPoint = (SavedHero.Level - 1) * PointsPerLevel;
        Commit(BaseStat.All);
        AnalyticManager.Instance.Get_Message("act_role_reset");
        EndPending();
    }

    public void StatButtonControl()
    {
        BaseStat.OfferPoints(StatButton);
        foreach (var fade in ButtonFade)
            fade.Active = SavedHero.StatPoint > 0;
    }

    public void ConfirmButtonControl() => ConfirmButton[1].Active = ConfirmButton[2].Active = pending.Count > 0;

    public void InitializeButtonControl() => ConfirmButton[0].Active = HasSpentPoints;

    /// <summary>
    /// StatPoint goes along with the stats, because a raise or a reset changes both sides.
    /// </summary>
    private static void Commit(IEnumerable<BaseStat> stats) =>
        Saves.Commit(All_Data.SavePart.Character, [.. stats.Select(stat => stat.FieldName), nameof(CharacterFields.StatPoint)]);

    private void EndPending()
    {
        pending.Clear();
        foreach (var (value, arrow) in Stat.Zip(Arrow))
            (value.Color, arrow.Active) = (Color.White, false);
        // Totals are applied before RedrawPoints reads the figures again.
        Hub.TotalStat_Apply();
        RedrawPoints();
        InitializeButtonControl();
    }

    private void RedrawPoints()
    {
        StatSetting();
        ConfirmButtonControl();
        StatButtonControl();
        // The same rule as HasNews uses for the sheet, applied to this one dot without checking
        // the other tabs.
        AlertObject[SheetTab].Active = SavedHero.StatPoint > 0;
    }
}
