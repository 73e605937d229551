/*
 * Runs one icon of the buff bar from Show to Delete. The BuffApply methods choose a BuffType, and
 * Show resets all the slot's state for it. Timed and counted slots are then worked by OnFrame,
 * which counts down game time and reads the charges left in PlayerData. A boost is instead worked
 * by a routine that compares a stored end time with the real clock. Both ways end in Delete, which
 * hides the node and tells the bar.
 */
using System.Globalization;

namespace Tessivar.Game;

/// <summary>One slot of the buff bar: it shows an icon with its time and count, and frees itself when either runs out.</summary>
public sealed class BuffAndDeBuff : Component
{
    public const string buff = "Buff";
    public const string debuff = "DeBuff";

    private const string buff_Box = "buff_box";
    private const string debuff_Box = "debuff_box";

    private Routine? boostClock;
    /// <summary>
    /// The number last written to each label, or null after Show, so that the first number is
    /// always written.
    /// </summary>
    private int? shownSeconds;
    private int? shownCharges;

    public InterFace_Buff Bar { get; set; } = null!;
    public Image FrameImage { get; set; } = null!;
    public Image Buff_DeBuff_Image { get; set; } = null!;

    /// <summary>Fills as the time passes.</summary>
    public Image GaugeImage { get; set; } = null!;

    public Label TimeText { get; set; } = null!;
    public Label CountText { get; set; } = null!;

    /// <summary>The icon's key, which a freed slot keeps.</summary>
    public string SpriteName { get; private set; } = "";

    /// <summary>
    /// Zero for endless and boost slots, whose ends do not depend on it.
    /// </summary>
    public float MaxBuff_DeBuff_Time { get; private set; }
    public float Buff_DeBuff_Time { get; set; }
    public bool Applying { get; private set; }
    public BuffType BuffType { get; private set; }

    private static Txt_Data Tables => Txt_Data.Instance;

    public void BuffApply_Endless(string type, string sprite, string count) => Show(BuffType.Endless, type, sprite, count, 0);

    public void BuffApply_Continuous(string type, string sprite, float second) => Show(BuffType.Timed, type, sprite, "", second);

    public void BuffApply_CountAndContinuous(string type, string sprite, string count, float second) =>
        Show(BuffType.TimedWithCount, type, sprite, count, second);

    public void BuffApply_Continuous_Save(bool isRunning, string type, string sprite)
    {
        if (!isRunning)
            return;

        // Show switches the node on, but a slot that was already on gets no OnSwitchOn from that,
        // so the clock is restarted here as well. RestartBoostClock stops the earlier routine, so
        // two never run together.
        Show(BuffType.Boost, type, sprite, "", 0);
        RestartBoostClock();
    }

    public void Delete()
    {
        (Applying, MaxBuff_DeBuff_Time, Buff_DeBuff_Time) = (false, 0, 0);
        Node.Active = false;
        Bar.ScrollImageActive();
    }

    /// <summary>Pauses the game and explains the icon. Skills and ailments have no explanation.</summary>
    public void Click()
    {
        // The key is cut after its first underscore, so A_B_C gives A_, and a key without one
        // gives an empty prefix. Statue rows are matched by prefix and name, the others by their
        // sprite.
        var (type, idx) = SpriteName[..(SpriteName.IndexOf('_', StringComparison.Ordinal) + 1)] switch
        {
            BuffKeys.Consumption => ("Consumption", Tables.Store.FindIndex(row => row.Sprite == SpriteName)),
            BuffKeys.Artifact => ("Artifact", Tables.Artifact.FindIndex(row => row.Sprite == SpriteName)),
            BuffKeys.Rune => ("Rune", Tables.Rune.FindIndex(row => row.Sprite == SpriteName)),
            BuffKeys.Statue => ("Statue", Tables.Statue.FindIndex(row => BuffKeys.Statue + row.Statue == SpriteName)),
            _ => ("", -1),
        };
        // A key that its table lacks gives -1 too, so the game is not paused without an
        // explanation to show.
        if (idx >= 0)
            GameManager.Instance.UI_Game?.PopUpExplain(type, idx, SpriteName, timeScale: 0, closeButton: false, timeReset: true);
    }

    protected override void OnSwitchOn() => RestartBoostClock();

    protected override void OnFrame()
    {
        if (BuffType != BuffType.Boost)
            GaugeReduce();
    }

    private static void ShowNumber(Label label, ref int? shown, int number)
    {
        // The text is built only when the number changes, not in every frame.
        if (shown != number)
            (shown, label.Text) = (number, number.ToString(CultureInfo.InvariantCulture));
    }

    private void Show(BuffType form, string type, string sprite, string count, float seconds)
    {
        var icons = GameManager.Instance.ArtifactAtlas;
        // With another type the frame keeps its earlier sprite.
        if (type is buff or debuff)
            FrameImage.Sprite = icons.Find(type == buff ? buff_Box : debuff_Box);
        (SpriteName, Buff_DeBuff_Image.Sprite) = (sprite, icons.Find(sprite));
        (TimeText.Text, CountText.Text, shownSeconds, shownCharges) = ("", count, null, null);
        (BuffType, MaxBuff_DeBuff_Time, Buff_DeBuff_Time, GaugeImage.FillAmount) = (form, seconds, seconds, 0);
        // Comes after the fields above, since switching on leads to OnSwitchOn, which reads
        // BuffType to decide whether to start the clock.
        Node.Active = Applying = true;
        Bar.ScrollImageActive();
    }

    private void GaugeReduce()
    {
        var charges = PlayerData.Instance.ArtifactBuff;
        // Only these two keys have a live count; on other slots the text given to Show stays.
        if (BuffType == BuffType.TimedWithCount && SpriteName == BuffKeys.IronHelmet)
            ShowNumber(CountText, ref shownCharges, charges.IronHelmet);
        else if (BuffType == BuffType.Endless && SpriteName == BuffKeys.EnduranceGlove)
            ShowNumber(CountText, ref shownCharges, charges.EnduranceGlove);

        // An endless slot skips the countdown and ends only when its count reads 0. A timed one
        // ends at whichever comes first, and an empty count never matches.
        if ((BuffType != BuffType.Endless && !CountDown()) || CountText.Text == "0")
            Delete();
    }

    /// <returns>Whether there is time left.</returns>
    private bool CountDown()
    {
        // A talk holds the hero: what he was given before it is still his to use after it.
        if (!GameData.Instance.TalkBoxOpen)
            Buff_DeBuff_Time -= Time.Delta;
        // Returning here also keeps a slot shown for 0 seconds from dividing by zero below.
        if (Buff_DeBuff_Time <= 0)
            return false;

        GaugeImage.FillAmount = 1 - Buff_DeBuff_Time / MaxBuff_DeBuff_Time;
        // Part of a second counts as a whole one, so the label never shows 0: with 2.5 of 10
        // seconds left it reads 3, and the gauge is at 0.75.
        ShowNumber(TimeText, ref shownSeconds, (int)Buff_DeBuff_Time + 1);
        return true;
    }

    private void RestartBoostClock()
    {
        boostClock?.Stop();
        // A hidden node starts no routine; OnSwitchOn calls this again once it is switched on.
        boostClock = BuffType == BuffType.Boost && Node.IsShown ? StartRoutine(GaugeReduce_Save()) : null;
    }

    private IEnumerator<Wait> GaugeReduce_Save()
    {
        // The boost's full length comes from the last item row with this sprite. Without a row it
        // is 0, and the gauge stays empty while the time still shows.
        int fullSeconds = Tables.Important.FindLast(row => row.Sprite == SpriteName)?.Get_Item_Amount ?? 0;
        while (All_Data.Instance.m_Timer.Exp_Up)
        {
            // Only the town's clock ends the boost, so elsewhere its end can lie in the past.
            var end = RealTimer.FromText(All_Data.Instance.m_Timer.Exp_Up_Time) ?? RealTimer.Present;
            // An end in the past counts as no time left, and so does an unreadable one, which is
            // replaced by the present. The slot then shows 00:00 until Exp_Up is cleared.
            var left = TimeSpan.FromSeconds(Math.Max(0, (end - RealTimer.Present).TotalSeconds));
            GaugeImage.FillAmount = fullSeconds > 0 ? 1 - (float)left.TotalSeconds / fullSeconds : 0;
            // From an hour up it shows hours and minutes, below that minutes and seconds: 65
            // minutes read 1:05, and 90 seconds read 01:30.
            TimeText.Text = left.ToString(left.TotalHours >= 1 ? "h':'mm" : "mm':'ss", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }
        Delete();
    }
}
