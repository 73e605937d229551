/*
 * Gives enemies their health bar, attack warnings, damage numbers, sounds, clips and camera shake,
 * mostly by passing calls on to poolers and managers. HpbarSpawn_Monster takes the bar, fills it
 * and places it; afterwards HpBarControl must keep running to hold it overhead, while the fill
 * changes only when FillHpBar is called. Both warning methods get a prepared sign from TakeWarning
 * and switch it on themselves.
 */
namespace Tessivar.Game;

public abstract partial class Enemy
{
    /// <summary>Taken from the pool on first use and kept for life.</summary>
    public Node? HpBar { get => field.OrNull(); set; }

    public float HpBarPosY { get; set; }

    public void HpbarSpawn_Monster(bool active)
    {
        // When the pool yields nothing the bar stays null, the steps below do nothing, and the
        // next call tries again.
        HpBar ??= UIObjectPooler.Instance.SpawnFromPool(PoolTags.HpBar);
        HpBar?.Active = active;
        FillHpBar();
        HpBarControl();
    }

    public void HpBarControl()
    {
        // Below 1 health the bar is left where it last stood.
        if (!RotationMonster && Hp >= 1)
            HpBar?.Position = Position + new Vec2(0, HpBarPosY);
    }

    /// <summary>Announces an attack on an area; <paramref name="scale"/> is its size in pixels.</summary>
    public void WarningSpawn(Vec2 pos, Vec3 angle, Vec2 scale, float speed, int orderLayer, Color color) =>
        TakeWarning(pos, angle, scale, speed, orderLayer, color)?.Node.Active = true;

    /// <summary>Announces an attack on an area that follows <paramref name="target"/>.</summary>
    public void WarningSpawn_Trace(Vec2 scale, Vec2 pos, float speed, int orderLayer, Node target, bool traceX, bool traceY, Color color)
    {
        if (TakeWarning(pos, Vec3.Zero, scale, speed, orderLayer, color) is not { } sign)
            return;

        (sign.Target, sign.Trace_X, sign.Trace_Y) = (target, traceX, traceY);
        // Switched on last, so the sign already has its target and axes when it starts.
        sign.Node.Active = true;
    }

    public void FontSpawn(float damage, FontType type) => TextFont.Spawn(FontPos.Position)?.MonsterFont(damage, type);

    public void PlaySound_Array(int array)
    {
        SoundManager.Instance.PlaySound(array);
        SoundManager.Instance.DetailControl(1);
    }

    public void PlaySound(string unique_Id) => SoundManager.Instance.PlaySound(unique_Id);

    public void Anim_Control(string Name) => MySkeletonAnimation.Play(Name);

    public void Anim_Repeat(string Name) => MySkeletonAnimation.Play(Name, loop: true);

    public void Shake(float Amount, float Second) => GameManager.Instance.CameraShake?.Shake(Amount, Second);

    /// <summary>
    /// Both values reach Show as floats, so 30 of 120 fills 0.25 instead of rounding down to 0.
    /// </summary>
    protected void FillHpBar() => HpBar?.Get<Monster_HpBar>().Show(Hp, MaxHp);

    private static WarningSign? TakeWarning(Vec2 position, Vec3 angles, Vec2 size, float speed, int order, Color color)
    {
        if (MonsterObjectPooler.Instance.SpawnFromPool<WarningSign>(PoolTags.WarningSign) is not { } sign)
            return null;

        sign.Position = position;
        sign.Node.Angles = angles;
        sign.Node.LocalScale = size;
        sign.Speed = speed;
        sign.Picture.SortingOrder = order;
        sign.Picture.Tint = color;
        return sign;
    }
}
