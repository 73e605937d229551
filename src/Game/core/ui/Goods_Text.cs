using System.Globalization;

namespace Tessivar.Game;

/// <summary>Shows the three currencies wherever a scene has a place for them, and the wait for the next immunestone.</summary>
public sealed class Goods_Text : Component
{
    public List<Node> StoneTimer { get; set; } = [];
    public List<Label> StoneTimerText { get; set; } = [];
    public List<Label> Stone { get; set; } = [];
    public List<Label> Gold { get; set; } = [];
    public List<Label> Terranite { get; set; } = [];

    /// <summary>The nearest whole number, its digits grouped as the player's number format groups them.</summary>
    public static string DisPlayText(double data) => data.ToString("#,##0", CultureInfo.CurrentCulture);

    public void DisPlay_Goods()
    {
        var save = All_Data.Instance.m_SaveData;
        Write(Stone, FormattableString.Invariant($"{DisPlayText(save.Immunestone)} / {All_Data.Instance.AutoImmunestone}"));
        Write(Gold, DisPlayText(save.Gold));
        Write(Terranite, DisPlayText(save.Terranite));
    }

    public IEnumerator<Wait> DisplayStoneTimer(float second)
    {
        while (true)
        {
            if (StoneTimer.Count > 0 && GameData.Instance.InTown)
                ShowCountdown();
            yield return Wait.Seconds(second);
        }
    }

    protected override void OnCreate() => GameManager.Instance.Goods_Text = this;

    protected override void OnFirstFrame() => StartRoutine(DisplayStoneTimer(1));

    private static void Write(List<Label> labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }

    private void ShowCountdown()
    {
        var saves = All_Data.Instance;
        bool isFull = saves.m_SaveData.Immunestone >= saves.AutoImmunestone;
        foreach (var display in StoneTimer)
            display.Active = !isFull;

        // A full stock keeps the next refill a whole interval away.
        if (isFull)
            saves.m_Timer.AutoRewardTime = RealTimer.After(RealTimer.RefillInterval);
        else if (RealTimer.FromText(saves.m_Timer.AutoRewardTime) - RealTimer.Present is { } left)
            Write(StoneTimerText, (left > TimeSpan.Zero ? left : TimeSpan.Zero).ToString("mm':'ss", CultureInfo.InvariantCulture));
    }
}
