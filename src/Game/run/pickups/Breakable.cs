/*
 * Keeps the hit points of a breakable thing and a pooled bar that follows it each frame. A
 * subclass calls ShowBar to get the bar and TakeBlow to lower Hp, and must itself decide what
 * happens at zero.
 */
namespace Tessivar.Game;

/// <summary>A thing that takes three blows to break and shows what is left of them on a bar.</summary>
public abstract class Breakable : Component
{
    private const float Blows = 3;

    private static readonly Vec2 BarOffset = new(0, 0.9f);
    private static readonly Vec2 NumberOffset = new(0, 0.5f);

    public event Action? Struck;

    public Node? HpBar { get => field.OrNull(); private set; }
    public float Hp { get; set; } = Blows;
    public float MaxHp { get; } = Blows;

    public void HideBar() => HpBar?.Active = false;

    protected void ShowBar()
    {
        HpBar ??= UIObjectPooler.Instance.SpawnFromPool(PoolTags.HpBar);
        HpBar?.Position = Position + BarOffset;
        HpBar?.Active = Node.Active;
        FillBar();
    }

    protected void TakeBlow(float damage)
    {
        TextFont.Spawn(Position + NumberOffset)?.MonsterFont(damage, FontType.Damaged_Normal);
        Hp = MathF.Max(0, Hp - damage);
        FillBar();
        // Listeners run when Hp and the bar are up to date, but before Stone reacts to zero Hp.
        Struck?.Invoke();
    }

    protected override void OnFrame() => HpBar?.Position = Position + BarOffset;

    protected override void OnSwitchOff() => HideBar();

    private void FillBar() => HpBar?.Get<Monster_HpBar>().Show(Hp, MaxHp);
}
