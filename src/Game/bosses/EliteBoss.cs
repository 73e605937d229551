namespace Tessivar.Game;

/// <summary>A boss with the common entrance: hidden when it is switched on, and fighting from its first frame.</summary>
public abstract class EliteBoss : Boss_All
{
    /// <summary>For <see cref="Boss_All.GetReady"/>.</summary>
    protected const float ReadySeconds = 1.5f;

    /// <summary>A clip event that does nothing: each kind plays its sounds at the hit.</summary>
    public void AttackSound() { }

    /// <summary>One frame of the fight.</summary>
    protected virtual void Fight() => PatternCycle();

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        AlpaZero();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ListenForAttackEvent();
        StartRoutine(Appear());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsFighting)
            Fight();
    }
}
