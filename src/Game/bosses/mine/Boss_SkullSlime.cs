namespace Tessivar.Game;

/// <summary>An elite with the queen slime's patterns, each quicker and once more, but without her brood.</summary>
public sealed class Boss_SkullSlime : GiantSlime
{
    public override float HoverHeight => 6.5f;

    protected override int Repeats => 4;
    protected override float RollGain => 0.3f;
    protected override float FollowRate => 7.5f;
    protected override float ColumnPixels => 1200;
    protected override float DeathHeight => RoomLimits.Current.Bottom;

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        AlpaZero();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        BasicScale = Node.LocalScale.X;
        StartRoutine(Appear());
    }
}
