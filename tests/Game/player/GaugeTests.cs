/*
 * Checks that a gauge shows the stat of its own type, both as text and as fill. Tests set the
 * hero's stats directly, run a frame so that the gauges update, and read them back. The maximum
 * limits only what is shown, not the stat.
 */
namespace Tessivar.Tests;

public sealed class GaugeTests : HeroTest
{
    [Theory]
    [InlineData(Gauge_Type.Hp)]
    [InlineData(Gauge_Type.Sp)]
    [InlineData(Gauge_Type.Ap)]
    [InlineData((Gauge_Type)3)]
    public void AGaugeShowsItsOwnBarAndOneOfAnotherTypeShowsNothing(Gauge_Type type)
    {
        const string Kept = "as it was";
        (Stats.Hp, Stats.Sp, Stats.Ap) = (35, 35, 35);
        // Null stands for a type without a bar, such as the value 3; the gauge must then keep the
        // text and fill it was given.
        int? most = type switch
        {
            Gauge_Type.Hp => Stats.TotalMaxHp,
            Gauge_Type.Sp => Stats.TotalMaxSp,
            Gauge_Type.Ap => Stats.MaxAp,
            _ => null,
        };
        // Any gauge will do, since its type is overwritten. The text and the full bar are marks
        // that an update would change.
        var gauge = World.All<Player_Gauge>().First();
        (gauge.GaugeType, gauge.GaugeText.Text, gauge.Gauge.FillAmount) = (type, Kept, 1);

        Game.Frames();

        Assert.Equal(most is { } bar ? $"35 / {bar}" : Kept, gauge.GaugeText.Text);
        Assert.Equal(most is { } full ? 35f / full : 1, gauge.Gauge.FillAmount, 0.0001f);
    }

    /// <summary>
    /// With a maximum of 100, 2 past it still reads "100 / 100" while the stat stays 102, and 3
    /// below it reads "97 / 100".
    /// </summary>
    [Theory]
    [InlineData(Gauge_Type.Sp, 2, 0)]
    [InlineData(Gauge_Type.Sp, -3, -3)]
    [InlineData(Gauge_Type.Hp, 5, 0)]
    public void ABarNeverShowsMoreThanItsMaximum(Gauge_Type type, int past, int shownPast)
    {
        int most = type == Gauge_Type.Sp ? Stats.TotalMaxSp : Stats.TotalMaxHp;
        if (type == Gauge_Type.Sp)
            Stats.Sp = most + past;
        else
            Stats.Hp = most + past;
        Game.Frames();

        var bar = World.All<Player_Gauge>().First(gauge => gauge.GaugeType == type);
        Assert.Equal($"{most + shownPast} / {most}", bar.GaugeText.Text);
        Assert.Equal((float)(most + shownPast) / most, bar.Gauge.FillAmount, tolerance: 0.001f);
        Assert.Equal(most + past, type == Gauge_Type.Sp ? Stats.Sp : Stats.Hp);
    }
}
