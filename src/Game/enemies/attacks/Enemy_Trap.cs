namespace Tessivar.Game;

/// <summary>A hazard that an attack leaves on the floor: it hurts the hero once and fades.</summary>
public sealed class Enemy_Trap : Component
{
    private const float FloorProbeDepth = 100;

    public Renderer Picture { get; set; } = null!;
    public BoxCollider MyBoxCollider { get; set; } = null!;

    /// <summary>The hero stands in it.</summary>
    public bool Hit { get; private set; }

    public bool Fade { get; private set; }

    /// <summary>The hero's blows lower <see cref="Hp"/>.</summary>
    public bool CanDestroyed { get; set; }

    public float MaxHp { get; set; }
    public float Hp { get; set; }

    /// <summary>Seconds after which it strikes through every immunity.</summary>
    public float MaxDurationTime { get; set; }

    public float CurrentDurationTime { get; private set; }
    public float Alpha { get; private set; }

    /// <summary>Opacity lost in each frame of fading.</summary>
    public float CrashSpeed { get; set; }

    public void RayControl()
    {
        if (Physics.Raycast(Position, Vec2.Down, FloorProbeDepth, Enemy.StandingLayers) is { IsHit: true } floor)
            Position = new Vec2(Position.X, floor.Point.Y);
    }

    public void CrashControl()
    {
        Picture.Tint = Color.White.WithAlpha(Alpha);
        CurrentDurationTime -= Time.Delta;
        if (Hit && (!Enemy_Attack.IsHeroImmune || CurrentDurationTime <= 0))
            Strike();
        if (!Fade)
            return;

        CurrentDurationTime = 0;
        Alpha -= CrashSpeed;
        if (Alpha < 0)
        {
            Alpha = 0;
            Node.Active = false;
        }
    }

    protected override void OnSwitchOn()
    {
        Hit = Fade = false;
        MyBoxCollider.Enabled = true;
        (CurrentDurationTime, Alpha, Hp) = (MaxDurationTime, 1, MaxHp);
        RayControl();
    }

    protected override void OnFrame() => CrashControl();

    protected override void OnOverlapEnter(Collider other) => Hit |= other.Tag == Tags.Player;

    protected override void OnOverlapExit(Collider other) => Hit &= other.Tag != Tags.Player;

    private void Strike()
    {
        Enemy_Attack attack = Node.Get<Enemy_Attack>();
        if (attack.CastEnemy is { } caster)
            GameManager.Instance.Player?.TakeDamage(caster.Atk, attack.Coefficient, Enemy_Attack.ImmuneSeconds);

        // The contact's exit only comes with the next physics step, and none comes while the game is paused.
        (MyBoxCollider.Enabled, Hit, Fade) = (false, false, true);
    }
}
