namespace Tessivar.Engine;

/// <summary>Moves its node by velocity and carries the colliders on and below it. Its mass is 1, and contacts never turn it.</summary>
public sealed class Body : Component
{
    public BodyKind Kind
    {
        get;
        set
        {
            if (value == BodyKind.Static)
                (Velocity, AngularVelocity) = (Vec2.Zero, 0);
            field = value;
        }
    }

    /// <summary>Units a second; exactly zero at rest. It is kept when the node is moved by its position.</summary>
    public Vec2 Velocity { get; set => field = Kind == BodyKind.Static ? Vec2.Zero : value; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set => field = Kind == BodyKind.Static ? 0 : value; }

    public float GravityScale { get; set; } = 1;

    /// <summary>How quickly the ground stops a slide: 0 is ice.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that the body keeps when it rebounds.</summary>
    public float Bounce { get; set; }

    /// <summary>
    /// Hinges the body at its node's origin, with its weight at this point of the node's space: gravity then swings it and never drops it.
    /// </summary>
    public Vec2? HingedWeight { get; set; }

    /// <summary>Changes a dynamic body's velocity at once.</summary>
    public void AddImpulse(Vec2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse;
    }

    internal void FeelGravity(float seconds)
    {
        if (Kind != BodyKind.Dynamic)
            return;

        var pull = Vec2.Down * (Physics.Gravity * GravityScale * seconds);
        if (HingedWeight is { } weight)
        {
            var arm = Node.Matrix.ApplyToDirection(weight);
            AngularVelocity += Vec2.Cross(arm, pull) / arm.LengthSquared * Maths.RadToDeg;
            Velocity = Vec2.Zero;
        }
        else
        {
            Velocity += pull;
        }
    }

    internal void Turn(float seconds)
    {
        if (AngularVelocity != 0)
            Node.Angles += Vec3.Forward * (AngularVelocity * seconds);
    }

    protected override void OnSwitchOn() => World.Current.Physics.Add(this);

    protected override void OnSwitchOff() => World.Current.Physics.Remove(this);
}
