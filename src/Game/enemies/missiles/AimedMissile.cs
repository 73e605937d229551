namespace Tessivar.Game;

/// <summary>A projectile that flies along its up axis and can be turned to a target.</summary>
public abstract class AimedMissile : Missile_All
{
    public Node? Target { get => field.OrNull(); set; }

    public void AngleControl()
    {
        if (Target is { } target)
            AimAt(target.Position);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Position += Node.Up * Step;
    }
}
