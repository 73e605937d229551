namespace Tessivar.Game;

/// <summary>A projectile that follows its target.</summary>
public sealed class Missile_Homing : AimedMissile
{
    /// <summary>The name of the node it follows; the hero is followed by his centre.</summary>
    public string TargetName { get; set; } = Tags.Player;

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Target = TargetName == Tags.Player ? GameManager.Instance.Player?.CenterPos : World.FindByName(TargetName);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        AngleControl();
    }
}
