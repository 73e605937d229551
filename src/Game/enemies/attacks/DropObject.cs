/*
 * Runs one piece of debris from hanging to gone. Switching it on resets it and starts the delay;
 * physics steps count that down, make the body dynamic and spin it if asked. The first overlap
 * with the hero or the ground sets Crash, which stops the body and lets OnFrame fade it until the
 * node switches itself off. IsDrop and Crash keep the fall and the crash to once per showing.
 */
namespace Tessivar.Game;

/// <summary>Falling debris: it hangs, falls, and breaks on the ground or the hero. A hitbox beside it deals the damage.</summary>
public sealed class DropObject : Component
{
    private const float MaxFallSpeed = 10;
    private const float DustScale = 0.5f;

    public SpriteRenderer Picture { get; set; } = null!;
    public Body MyRigidbody { get; set; } = null!;
    public BoxCollider MyBoxCollider { get; set; } = null!;

    /// <summary>The looks it can take.</summary>
    public Sprite[] MySprite { get; set; } = [];

    /// <summary>Degrees turned so far.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>Seconds left before the fall.</summary>
    public float CurrentTime { get; private set; }

    public float Alpha { get; private set; }

    /// <summary>Degrees in each physics step.</summary>
    public float SpinSpeed { get; set; }

    public float DelayTime { get; set; }

    /// <summary>Opacity lost in each frame after the crash.</summary>
    public float AlphaSpeed { get; set; }

    public bool IsDrop { get; private set; }
    public bool IsSpin { get; set; }
    public bool Crash { get; private set; }

    public void SpawnEffect()
    {
        // Half the collider's height below the position, which is the bottom edge when the box is
        // centred there.
        Vec2 foot = Position.XY - new Vec2(0, MyBoxCollider.Size.Y * 0.5f);
        MonsterObjectPooler.Instance.Show(PoolTags.PublicDropEffect, foot)?.LocalScale = Vec3.One * DustScale;
    }

    /// <summary>Sinks by <paramref name="pos"/>, then comes back half of the way.</summary>
    public IEnumerator<Wait> Rebound(float second, float pos)
    {
        Position -= new Vec2(0, pos);
        yield return Wait.Seconds(second);
        // With the crash's 0.2 it ends 0.1 below where it struck.
        Position += new Vec2(0, pos / 2);
    }

    /// <summary>
    /// DelayTime is read here, so it must be set before the node is switched on.
    /// </summary>
    protected override void OnSwitchOn()
    {
        Picture.Sprite = Rng.Decor.Pick(MySprite);
        MyRigidbody.Kind = BodyKind.Static;
        MyBoxCollider.Enabled = true;
        Node.Angles = Vec3.Zero;
        IsDrop = Crash = false;
        (CurrentSpeed, CurrentTime, Alpha) = (0, DelayTime, 1);
    }

    protected override void OnPhysicsStep()
    {
        float timeScale = GameData.Instance.TimeScale;
        Fall(timeScale);
        if (!IsSpin)
            return;

        if (!Crash)
            CurrentSpeed += SpinSpeed;
        Node.Angles = new Vec3(0, 0, CurrentSpeed * timeScale);
    }

    protected override void OnFrame()
    {
        Picture.Tint = Picture.Tint.WithAlpha(Alpha);
        // Counted in frames, not seconds: an AlphaSpeed of 0.25 switches the node off in the
        // fourth frame of fading.
        if (Crash)
            Alpha -= AlphaSpeed;
        if (Alpha <= 0)
            Node.Active = false;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        // A platform does not break it. IsDrop is not asked, so debris still hanging breaks too
        // when the hero touches it.
        if (Crash || (other.Tag != Tags.Player && other.Layer != GameLayers.Ground))
            return;

        Crash = true;
        MyRigidbody.Kind = BodyKind.Static;
        MyBoxCollider.Enabled = false;
        SpawnEffect();
        StartRoutine(Rebound(0.075f, 0.2f));
        SoundManager.Instance.PlaySound(SoundIds.Stage3Boss_2);
    }

    private void Fall(float timeScale)
    {
        // Runs on game time: a time scale of 0 holds the countdown, and at 0.5 a delay of 1 second
        // takes 2.
        CurrentTime -= Time.Delta * timeScale;
        if (timeScale == 0)
            MyRigidbody.Kind = BodyKind.Static;
        else if (CurrentTime <= 0 && !IsDrop && !Crash)
            (CurrentTime, MyRigidbody.Kind, IsDrop) = (0, BodyKind.Dynamic, true);

        if (MyRigidbody.Velocity.Y < -MaxFallSpeed)
            MyRigidbody.Velocity = MyRigidbody.Velocity with { Y = -MaxFallSpeed };
    }
}
