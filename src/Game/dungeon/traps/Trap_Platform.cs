namespace Tessivar.Game;

/// <summary>A plate that sinks under the hero, once, and then springs its trap.</summary>
public sealed class Trap_Platform : Component
{
    private const float Depth = 0.1f;

    /// <summary>It is sinking.</summary>
    public bool Check { get; private set; }

    public float Speed { get; set; }
    public Node Trap { get; set; } = null!;
    public Collider MyCollider { get; set; } = null!;
    public Vec3 DownPos { get; private set; }

    private static Node? Hero => GameManager.Instance.Player?.Node;

    protected override void OnFirstFrame() => DownPos = Node.LocalPosition + Vec2.Down * Depth;

    // A plate that lies on the floor is a trigger, since the hero would stop at a solid one as at a wall.
    protected override void OnOverlapEnter(Collider other) => OnCollisionEnter(other);

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || !MyCollider.Enabled)
            return;

        Check = true;
        Hero?.SetParent(Node);
    }

    protected override void OnFrame()
    {
        if (!Check)
            return;

        Node.LocalPosition = Vec3.MoveTowards(Node.LocalPosition, DownPos, Speed * Time.Delta);
        if (Node.LocalPosition != DownPos)
            return;

        Speed = 0;
        MyCollider.Enabled = Check = false;
        if (Hero?.Parent == Node)
            Hero.SetParent(null);
        Trap.Active = true;
        SoundManager.Instance.PlaySound(SoundIds.TrapArrow);
    }
}
