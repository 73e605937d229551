namespace Tessivar.Game;

/// <summary>The boss bar, which shows the summed health of all bodies of the boss being fought.</summary>
public sealed class UI_BossInfo : Component
{
    public Image HpBar { get; set; } = null!;
    public Label NameText { get; set; } = null!;
    public float CurrentBossHp { get; set; }
    public float MaxBossHp { get; set; }
    public string BossName { get; private set; } = "";

    /// <summary>The least fill drawn while a boss lives, so that a sliver shows past whatever covers the bar's start.</summary>
    public float LeastFill { get; set; }

    public void BossNameSetting(string name) => NameText.Text = BossName = name;

    // A final boss reports its health before its room has set the bar up.
    public void HpbarControl()
    {
        if (MaxBossHp == 0)
            return;

        HpBar.FillAmount = CurrentBossHp > 0 ? MathF.Max(LeastFill, CurrentBossHp / MaxBossHp) : 0;
        if (CurrentBossHp <= 0)
            Node.Active = false;
    }
}
