/*
 * Shows the present and the saved timers on labels, rewritten by a routine that starts on the
 * first frame. In each round Refresh pairs the labels with the texts of Lines by position, so the
 * two orders must match. Initalize_Duplicate stands apart from this and changes the save.
 */
namespace Tessivar.Game;

/// <summary>A developer's overlay that shows the clock and the saved timers.</summary>
public sealed class Debug_Timer : Component
{
    private const float RefreshSeconds = 0.1f;

    /// <summary>Ten labels.</summary>
    public List<Label> TimeText { get; set; } = [];

    /// <summary>Puts every once-only purchase back on sale.</summary>
    public void Initalize_Duplicate()
    {
        All_Data.Instance.m_Unique_Events.Non_DuplicateStore.ForEach(purchase => purchase.Get = false);
        All_Data.Instance.Save(All_Data.SavePart.Unique_Events);
    }

    protected override void OnFirstFrame() => StartRoutine(Refresh());

    private static IEnumerable<string> Lines(All_Data.Timer timers, All_Data.Store store)
    {
        yield return "현재 시간 : " + RealTimer.ToText(RealTimer.Present);
        // The list needs at least three entries, or the index throws.
        yield return "무료테라 시간 : " + timers.RewardStoreTime[0];
        yield return "무료면역 시간 : " + timers.RewardStoreTime[1];
        yield return "무료골드 시간 : " + timers.RewardStoreTime[2];
        yield return "일일출석 시간 : " + timers.NextDayTime;
        yield return "무료상자 시간 : " + timers.FreeRewardTime;
        yield return "광고상자 시간 : " + timers.ADRewardTime;
        yield return "경험의서 시간 : " + timers.Exp_Up_Time;
        yield return "면역의돌 자동 : " + timers.AutoRewardTime;
        // A store time that cannot be read makes the difference null, which fails the pattern, so
        // no line comes. With 90.7 seconds left it shows 00:01:30.
        if (!store.RandomStore && RealTimer.FromText(store.RandomStoreTime) - RealTimer.Present is { } left)
            yield return "랜덤상점 돌아오는 시간 : " + TimeSpan.FromSeconds((long)left.TotalSeconds);
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            // Zip ends with the shorter side, so fewer labels show fewer lines.
            foreach (var (label, line) in TimeText.Zip(Lines(All_Data.Instance.m_Timer, All_Data.Instance.m_Store)))
                label.Text = line;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
