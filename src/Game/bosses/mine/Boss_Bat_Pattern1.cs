/*
 * Drives a pooled ring through one life. OnSwitchOn frees it from its parent and starts
 * SpinAndShot, while OnFrame keeps it turning as long as Spin is set. The routine swaps the bats
 * for homing missiles in array order, lingers, then returns the ring to its parent and switches it
 * off for reuse.
 */
namespace Tessivar.Game;

/// <summary>The ring of small bats that circle the bat elite and then dive at the hero one by one.</summary>
public sealed class Boss_Bat_Pattern1 : Component
{
    private const float CircleSeconds = 3;
    private const float HandOverSeconds = 0.1f;
    private const float ShotPauseSeconds = 0.5f;
    private const float LingerSeconds = 10;

    /// <summary>It turns anticlockwise, about a boss that faces right.</summary>
    public bool Right { get; set; }

    public bool Spin { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; }

    public Node? Parent { get => field.OrNull(); private set; }
    public Node SpinObject { get; set; } = null!;
    public Node[] BatMissile { get; set; } = [];

    public void OrbitAround()
    {
        if (!Spin)
            return;

        SpinObject.Turn(new(0, 0, (Right ? Speed : -Speed) * GameData.Delta));
        // Resetting the angles after the turn keeps the bats upright while their places go round.
        foreach (Node bat in BatMissile)
            bat.Angles = Vec3.Zero;
    }

    public IEnumerator<Wait> SpinAndShot()
    {
        Spin = true;
        foreach (Node bat in BatMissile)
            (bat.LocalScale, bat.Active) = (new Vec2(Right ? -1 : 1, 1), true);
        yield return Wait.Seconds(CircleSeconds);

        foreach (Node bat in BatMissile)
        {
            // A bat that is already inactive fires nothing but still costs its pause: 0.5 seconds,
            // against 0.6 for one that dives.
            if (bat.Active)
            {
                Dive(bat);
                yield return Wait.Seconds(HandOverSeconds);
                bat.Active = false;
            }
            yield return Wait.Seconds(ShotPauseSeconds);
        }

        Spin = false;
        yield return Wait.Seconds(LingerSeconds);

        // The parent is restored before the ring is switched off, so that the next OnSwitchOn can
        // record it again instead of null.
        Node.SetParent(Parent);
        Node.Active = false;
    }

    protected override void OnSwitchOn()
    {
        Parent = Node.Parent;
        Node.SetParent(null);
        StartRoutine(SpinAndShot());
    }

    protected override void OnFrame() => OrbitAround();

    private static void Dive(Node bat)
    {
        if (MonsterObjectPooler.Instance.SpawnFromPool<Missile_FirstHoming>(PoolTags.BatMissile) is not { } missile)
            return;

        // Owner, target and place are set first, because the missile takes its aim when it is
        // switched on.
        missile.Node.Get<Enemy_Attack>().CastEnemy = bat.Get<Enemy_Attack>().CastEnemy;
        missile.Target = GameManager.Instance.Player?.Node;
        missile.Position = bat.Position;
        missile.Node.Active = true;
    }
}
