namespace Tessivar.Game;

/// <summary>A swinging damage zone, pushed on at the bottom of every swing so that it never comes to rest.</summary>
public sealed class Trap_Pendulum : Trap_Trigger
{
    public Body MyRigidbody => field ??= Node.Get<Body>();

    /// <summary>Like the right one, a limit on the z of the rotation's quaternion.</summary>
    public float LeftPushRange { get; set; }

    public float RightPushRange { get; set; }

    /// <summary>Degrees a second.</summary>
    public float VelocityThreshold { get; set; }

    protected override void OnFirstFrame()
    {
        MyRigidbody.AngularVelocity = VelocityThreshold;
        Node.Angles = Node.Angles with { Z = 1 };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Push();
        if (GameData.Instance.TimeScale <= 1)
            MyRigidbody.Kind = GameData.Instance.TimeScale < 1 ? BodyKind.Static : BodyKind.Dynamic;
    }

    // An angle just under 360 degrees has the same rotation as a small negative one, but the opposite quaternion.
    private void Push()
    {
        float lean = Maths.Sin(Maths.DeltaAngle(0, Node.Angles.Z) / 2);
        float spin = MyRigidbody.AngularVelocity;
        if (lean * spin > 0 && lean > LeftPushRange && lean < RightPushRange && MathF.Abs(spin) < VelocityThreshold)
            MyRigidbody.AngularVelocity = MathF.CopySign(VelocityThreshold, spin);
    }
}
