/*
 * Checks how a run's experience becomes levels, stat points and captions, with a table cut down to
 * six levels. Get_Exp stores the finished result at once while the labels still show the old
 * level; only when the control's nodes are loaded and run do the label and bar catch up.
 */
namespace Tessivar.Tests;

public sealed class ExperienceTests : GameTest
{
    private const int MaxLevel = 6;

    private readonly ExpControl control = new()
    {
        LevelUpImage = new("Banner"),
        LevelCount = new(),
        ExpCount = new(),
        PlusBar = new(),
        CurrentBar = new(),
    };

    // Every level needs a hundred times its number.
    public ExperienceTests()
    {
        FixedData.Instance.Basic_value.Max_Level = MaxLevel;
        Tables.Exp.Clear();
        Tables.Exp.AddRange(Enumerable.Range(1, MaxLevel).Select(level => new Exp_Data { Need_Exp = $"{level}00" }));
        Tables.Area.Insert(0, new() { Clear_Exp = 100 });
    }

    /// <summary>
    /// Each level passed takes its need off the gain: 700 from level 1 pays 100, 200 and 300, which
    /// leaves 100 of the 400 at level 4, a bar of 0.25 and 15 stat points. At the top level the
    /// rest is dropped and the bar stays full.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 30, "+30", 1, 70, 0.7f)]
    [InlineData(1, 40, 60, "+60", 2, 0, 0)]
    [InlineData(1, 0, 700, "+700", 4, 100, 0.25f)]
    [InlineData(5, 0, 9000, "+9000", MaxLevel, 0, 1)]
    [InlineData(MaxLevel, 0, 50, "Max", MaxLevel, 0, 1)]
    public void ARunsExperienceIsSavedAtOnceAndThenShown(int level, int exp, int gain, string caption, int newLevel, int newExp, float bar)
    {
        (Saves.m_Character.Level, Saves.m_Character.Exp, Saves.m_Character.MaxExp, Run.CurrentExp) = (level, exp, level * 100, gain);
        Saves.Save(All_Data.SavePart.Character);

        control.Get_Exp(isClear: false);

        var saved = Saves.Load<All_Data.Character>(All_Data.SavePart.Character)!;
        Assert.Equal((newLevel, newExp, newLevel * 100, (newLevel - level) * 5), (saved.Level, saved.Exp, saved.MaxExp, saved.StatPoint));
        Assert.Equal((caption, $"Level {level}"), (control.ExpCount.Text, control.LevelCount.Text));

        var bars = new Node("Bars").Hidden().With(new Node("Bar", new Box(), control.CurrentBar));
        Game.Load(() => [Pools.Build(), new Node("Result", control).With(control.LevelUpImage, bars)]);
        Game.Seconds(5);

        Assert.Equal(($"Level {newLevel}", newLevel > level), (control.LevelCount.Text, control.LevelUpImage.Active));
        Assert.Equal(bar, control.CurrentBar.FillAmount, 0.03f);
    }

    /// <summary>
    /// Bonuses are added, not multiplied, and the fraction is dropped: 1 collected plus 100 for the
    /// clear is 101, and 101 + 50.5 + 10.1 gives 161. Uncleared, 101 + 10.1 gives 111.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "+161")]
    [InlineData(false, 101, "+111")]
    public void TheBookAddsHalfOfThePlainAmountToAClearedRunOnly(bool cleared, int collected, string caption)
    {
        (Saves.m_Timer.Exp_Up, Stats.TotalExpUp, Run.CurrentExp) = (true, 0.1f, collected);

        control.Get_Exp(cleared);

        Assert.Equal(caption, control.ExpCount.Text);
    }
}
