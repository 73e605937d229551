namespace Tessivar.Game;

/// <summary>A stone that hangs over the room and then falls through everything, spinning. The hitbox beside it deals the hit.</summary>
public sealed class Monster_CaveSpirit_Skill : Component
{
    private const float SpinStep = 10;

    public SpriteRenderer MySpriteRenderer { get; set; } = null!;
    public Body MyRigidbody { get; set; } = null!;
    public Sprite[] MySprite { get; set; } = [];

    /// <summary>Degrees turned so far.</summary>
    public float Speed { get; private set; }

    /// <summary>The gravity scale of this fall; 0 while it hangs.</summary>
    public float RandGravity { get; private set; }

    /// <summary>The greatest speed of the fall.</summary>
    public float MaxGravity { get; set; }

    public (float Least, float Most) GravityScale { get; set; }

    /// <summary>Seconds of hanging.</summary>
    public float StartDealy { get; set; }

    public void GravityUp() => MyRigidbody.GravityScale = RandGravity = Rng.Rules.Range(GravityScale.Least, GravityScale.Most);

    public void Spin()
    {
        Speed += SpinStep;
        Node.Angles = new Vec3(0, 0, Speed * GameData.Instance.TimeScale);
    }

    public void Drop()
    {
        MyRigidbody.Kind = GameData.Instance.TimeScale == 0 ? BodyKind.Static : BodyKind.Dynamic;
        MyRigidbody.GravityScale = RandGravity;
        if (MyRigidbody.Velocity.Y < -MaxGravity)
            MyRigidbody.Velocity = MyRigidbody.Velocity with { Y = -MaxGravity };
    }

    protected override void OnSwitchOn()
    {
        RandGravity = Speed = 0;
        MySpriteRenderer.Sprite = Rng.Decor.Pick(MySprite);
        CallAfter(StartDealy, GravityUp);
    }

    protected override void OnPhysicsStep()
    {
        Spin();
        Drop();
    }

    protected override void OnSwitchOff() => MyRigidbody.Kind = BodyKind.Static;
}
