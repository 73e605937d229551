/*
 * Adds a run's experience to the saved character and shows the gain on a bar. Get_Exp works out
 * the amount and hands it to Exp_Plus, which raises levels, commits the record and leaves
 * CycleLoop and PlusExp behind. GaugeUp, started on the first frame, reads those two: it plays a
 * full bar for each level-up, then heads for the remainder. The payout is committed before the
 * animation starts, so cutting the animation short does not touch the result.
 */
using System.Globalization;

namespace Tessivar.Game;

/// <summary>Turns a run's experience into saved levels, and plays that gain on the result screen's bar.</summary>
public sealed class ExpControl : Component
{
    /// <summary>
    /// Bars per second: an empty bar takes 1.25 seconds to fill.
    /// </summary>
    private const float GaugeSpeed = 0.8f;
    private const float BookBonus = 0.5f;
    private const float EffectScale = 0.5f;
    private const int PointsPerLevel = 5;

    public Node LevelUpImage { get; set; } = null!;
    public Label LevelCount { get; set; } = null!;
    public Label ExpCount { get; set; } = null!;

    /// <summary>Shows where <see cref="CurrentBar"/> is heading.</summary>
    public Image PlusBar { get; set; } = null!;

    public Image CurrentBar { get; set; } = null!;

    /// <summary>The level on show, which trails the saved one while the bar fills.</summary>
    public int ProducionLevel { get; private set; }

    /// <summary>The experience within the new level.</summary>
    public int PlusExp { get; private set; }

    /// <summary>Level-ups still to be shown.</summary>
    public int CycleLoop { get; private set; }

    private static All_Data.Character Character => All_Data.Instance.m_Character;
    private static bool AtMaxLevel => Character.Level >= FixedData.Instance.Basic_value.Max_Level;

    /// <summary>Pays out the run. Call it once, before this component's first frame.</summary>
    public void Get_Exp(bool isClear)
    {
        // Shown before Exp_Plus raises the saved level, since ShowLevelUp counts up from this
        // number, one for each level-up.
        ShowLevel(Character.Level);
        if (AtMaxLevel)
        {
            ExpCount.Text = "Max";
            CurrentBar.FillAmount = PlusBar.FillAmount = 1;
            return;
        }

        float gain = Gain(isClear);
        ExpCount.Text = $"+{(int)gain}";
        Exp_Plus((int)gain);
        CurrentBar.FillAmount = Character.Exp / Character.MaxExp;
        PlusBar.FillAmount = (gain + Character.Exp) / Character.MaxExp;
    }

    public void Exp_Plus(int exp)
    {
        All_Data.Character hero = Character;
        int levelBefore = hero.Level;
        PlusExp = exp + (int)hero.Exp;
        // One pass per level, so a large gain can cross several. With MaxExp at 100, then 120, and
        // 250 points in all, 150 and then 30 are left, after two levels and 10 stat points.
        while (!AtMaxLevel && hero.MaxExp <= PlusExp)
        {
            PlusExp -= (int)hero.MaxExp;
            hero.Level++;
            // The row at index level - 1 belongs to the level just reached; the next pass compares
            // with its amount.
            hero.MaxExp = Txt_Data.Instance.Exp[hero.Level - 1].Needed();
            hero.StatPoint += PointsPerLevel;
            CycleLoop++;
        }
        // Reaching the highest level drops whatever is left over.
        hero.Exp = PlusExp = AtMaxLevel ? 0 : PlusExp;

        bool levelled = hero.Level > levelBefore;
        // Exp is committed in either case; the other fields are named only when a level was
        // gained.
        string[] levelFields = levelled ? [nameof(hero.Level), nameof(hero.MaxExp), nameof(hero.StatPoint)] : [];
        All_Data.Instance.Commit(All_Data.SavePart.Character, [.. levelFields, nameof(hero.Exp)]);
        if (levelled)
            AnalyticManager.Instance.Get_Message("act_role_levelup", AnalyticManager.LevelParameters());
    }

    public IEnumerator<Wait> GaugeUp()
    {
        while (CycleLoop > 0)
        {
            PlusBar.FillAmount = 1;
            // The check comes before the step, so a full bar is on show for a frame before it is
            // emptied.
            if (CurrentBar.FillAmount >= 1)
                ShowLevelUp();
            CurrentBar.FillAmount += GaugeSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        PlusBar.FillAmount = AtMaxLevel ? 1 : PlusExp / Character.MaxExp;
        while (PlusBar.FillAmount > CurrentBar.FillAmount)
        {
            CurrentBar.FillAmount += GaugeSpeed * Time.Delta;
            yield return Wait.Frame;
        }
    }

    public void SpawnEffect() =>
        PlayerObjectPooler.Instance.Show(PoolTags.LevelUpEffect, CurrentBar.Position)?.LocalScale = Vec3.One * EffectScale;

    protected override void OnFirstFrame()
    {
        LevelUpImage.Active = false;
        StartRoutine(GaugeUp());
    }

    // The book adds half of the plain amount, not of the raised one, and only to a cleared run.
    private static float Gain(bool isClear)
    {
        All_Data saves = All_Data.Instance;
        int earned = GameData.Instance.CurrentExp + (isClear ? Txt_Data.Instance.Area[saves.m_SaveData.CurrentStage].Clear_Exp : 0);
        int book = isClear && saves.m_Timer.Exp_Up ? (int)(BookBonus * earned) : 0;
        // With 100 earned on a cleared run, TotalExpUp at 0.2 and a running book, this gives 100 +
        // 20 + 50 = 170.
        return earned + PlayerData.Instance.Ap.TotalExpUp * earned + book;
    }

    private void ShowLevelUp()
    {
        ShowLevel(ProducionLevel + 1);
        CycleLoop--;
        CurrentBar.FillAmount = 0;
        SpawnEffect();
        LevelUpImage.Active = true;
    }

    private void ShowLevel(int level)
    {
        ProducionLevel = level;
        LevelCount.Text = string.Format(CultureInfo.InvariantCulture, Txt_Data.Instance.DisPlayTalk(Texts.LevelOnBar), Numerals.Of(level));
    }
}
