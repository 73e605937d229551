namespace Tessivar.Game;

/// <summary>The small health bar that floats over a monster, a rock or a chest.</summary>
public sealed class Monster_HpBar : Component
{
    public Image FillHp { get; set; } = null!;

    public void Show(float health, float maximum) => FillHp.FillAmount = health / maximum;
}
