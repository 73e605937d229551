namespace Tessivar.Game;

/// <summary>What the hero's physical and magic hitboxes share: a timed life, a stun and hit effects.</summary>
public abstract class PlayerHitbox : Component
{
    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();

    /// <summary>Shown for as long as the collider lives.</summary>
    public Node[] ExtraObject { get; set; } = [];

    public PlayerAttack_CC CC_Type { get; set; }
    public float CC_Time { get; set; }
    public float Coefficient { get; set; } = 1;

    /// <summary>The collider's life in seconds. At 0 the template must end the hitbox by other means.</summary>
    public float TimeSecond { get; set; }

    /// <summary>At the end of its life only the collider goes, and the object stays.</summary>
    public bool OnlyCollider { get; set; }

    /// <summary>The last enemy touched.</summary>
    public Enemy? Enemy { get => field.OrNull(); protected set; }

    protected static PlayerData.AP Stats => PlayerData.Instance.Ap;

    public static void SpawnEffect(string tag, Vec3 monsterTransform, Vec3 scale) =>
        PlayerObjectPooler.Instance.Show(tag, monsterTransform)?.LocalScale = scale;

    public static void CC_Effect(string tag, Vec3 monsterTransform, float cc_Time)
    {
        if (PlayerObjectPooler.Instance.Show(tag, monsterTransform) is not { } effect)
            return;

        effect.LocalScale = new(monsterTransform.X > 0 ? 1 : -1, 1, 1);
        effect.Get<Timer_Second>().Second = cc_Time;
    }

    protected static Enemy? EnemyOf(Collider collider) =>
        collider.Tag is Tags.Monster or Tags.Boss ? collider.Node.FindAbove<Enemy>() : null;

    protected static Vec2 SizeOf(Collider collider) => (collider as BoxCollider)?.Size ?? collider.Bounds.Size;

    /// <returns>Whether the target could be stunned; a boss cannot.</returns>
    protected static bool Stun(Collider target, float seconds, Color tint)
    {
        if (target.Tag != Tags.Monster || EnemyOf(target) is not Monster_All monster)
            return false;

        monster.StunLength = seconds;
        monster.Stun = true;
        monster.StunAnim(seconds, tint);
        return true;
    }

    protected override void OnSwitchOn()
    {
        if (TimeSecond != 0)
            StartRoutine(Live());
    }

    protected void ApplyCrowdControl(Collider target)
    {
        if (CC_Type == PlayerAttack_CC.Stun && Stun(target, CC_Time, Color.White))
            CC_Effect(PoolTags.StunStars, target.Position.XY + Vec2.Up * SizeOf(target).Y, CC_Time);
    }

    private IEnumerator<Wait> Live()
    {
        MyBoxCollider.Enabled = true;
        ShowExtras(true);
        yield return Wait.Seconds(TimeSecond);
        if (OnlyCollider)
            MyBoxCollider.Enabled = false;
        else
            Node.Active = false;
        ShowExtras(false);
    }

    private void ShowExtras(bool shown)
    {
        foreach (var extra in ExtraObject)
            extra.Active = shown;
    }
}
