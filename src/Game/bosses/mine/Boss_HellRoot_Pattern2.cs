namespace Tessivar.Game;

/// <summary>A spore that sways down from the ceiling. It must be placed before it is activated, for it sways about that place.</summary>
public sealed class Boss_HellRoot_Pattern2 : Component
{
    private const int WidestSway = 2;

    public Body MyRigidbody { get; set; } = null!;
    public SpriteRenderer SporeSprite { get; set; } = null!;
    public RepeatMove Spore { get; set; } = null!;

    /// <summary>The tilt in degrees, which is kept from one life to the next.</summary>
    public float Speed { get; set; }

    public float RandGravity { get; private set; }

    /// <summary>The highest falling speed.</summary>
    public float DropGravity { get; set; }

    public float StartRotate { get; set; }
    public float StartDealy { get; set; }
    public bool Right { get; private set; }

    private static float TimeScale => GameData.Instance.TimeScale;

    public void Setting()
    {
        Spore.LimitX = Rng.Rules.Range(0, WidestSway + 1);
        Right = Spore.Back = Rng.Rules.Range(0, 2) == 0;
        Node.Angles = new(0, 0, Right ? StartRotate : -StartRotate);
    }

    public void GravityUp() => MyRigidbody.GravityScale = RandGravity = Rng.Rules.Range(0.25f, 0.5f);

    public IEnumerator<Wait> RotationControl()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Rules.Range(0.45f, 0.75f));
            Right = !Right;
        }
    }

    public void Spin()
    {
        Node.Angles = new(0, 0, Node.Rotation.Z + Speed * TimeScale);
        Speed += Right ? 1 : -1;
    }

    public void Drop()
    {
        MyRigidbody.Kind = TimeScale == 0 ? BodyKind.Static : BodyKind.Dynamic;
        MyRigidbody.GravityScale = RandGravity;
        if (MyRigidbody.Velocity.Y < -DropGravity)
            MyRigidbody.Velocity = MyRigidbody.Velocity with { Y = -DropGravity };
    }

    protected override void OnSwitchOn()
    {
        RandGravity = 0;
        Setting();
        CallAfter(StartDealy, GravityUp);
        StartRoutine(RotationControl());
    }

    protected override void OnPhysicsStep()
    {
        Spin();
        Drop();
    }
}
