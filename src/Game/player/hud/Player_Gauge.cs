namespace Tessivar.Game;

/// <summary>Shows one of the hero's three bars with its numbers; a gauge of another type shows nothing.</summary>
public sealed class Player_Gauge : Component
{
    private (int Value, int Most)? shown;

    public Gauge_Type GaugeType { get; set; }
    public Image Gauge { get; set; } = null!;
    public Label GaugeText { get; set; } = null!;

    protected override void OnFrame()
    {
        var stats = PlayerData.Instance.Ap;
        (int, int)? reading = GaugeType switch
        {
            Gauge_Type.Hp => (stats.Hp, stats.TotalMaxHp),
            Gauge_Type.Sp => (stats.Sp, stats.TotalMaxSp),
            Gauge_Type.Ap => (stats.Ap, stats.MaxAp),
            _ => null,
        };
        if (reading is not var (value, most))
            return;

        // A value may pass its maximum until the next limit check; the bar never shows that.
        value = Math.Clamp(value, 0, most);
        if (shown == (value, most))
            return;

        shown = (value, most);
        Gauge.FillAmount = (float)value / most;
        GaugeText.Text = FormattableString.Invariant($"{value} / {most}");
    }
}
