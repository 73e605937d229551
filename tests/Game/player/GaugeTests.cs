namespace Tessivar.Tests;

public sealed class GaugeTests : HeroTest
{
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
