namespace Tessivar.Game;

/// <summary>A spider elite that starts on the ground, walks, and has a claw for its first pattern.</summary>
public abstract class WalkingSpider : EliteBoss
{
    /// <summary>The size of these spiders, which some of their moves set again.</summary>
    public const float Scale = 0.75f;

    public Node Pattern1_Col { get; set; } = null!;
    public Node Pattern1Pos { get; set; } = null!;

    protected void Claw() => this.Claw(Pattern1_Col, Pattern1Pos);

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        RayControl();
        StartRoutine(GetReady(ReadySeconds));
    }

    protected override void OnPhysicsStep()
    {
        if (IsFighting)
            Move();
    }
}
