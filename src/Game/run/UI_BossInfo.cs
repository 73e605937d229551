namespace Tessivar.Game;

/// <summary>The boss bar.</summary>
public sealed class UI_BossInfo : Component
{
    // TODO: the behaviour.
    public float CurrentBossHp { get; set; }
    public float MaxBossHp { get; set; }
    public void BossNameSetting(string name) { }
    public void HpbarControl() { }
}
