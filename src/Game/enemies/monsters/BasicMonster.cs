namespace Tessivar.Game;

/// <summary>A monster that acts only while time runs normally. As it stands it walks, patrols, chases and attacks.</summary>
public abstract class BasicMonster : Monster_All
{
    /// <summary>A clip event that some kinds raise; their sounds are played by their moves.</summary>
    public void AttackSound() { }

    protected override void OnFirstFrame() => ListenForAttackEvent();

    protected override void OnFrame()
    {
        if (Die)
            return;

        if (DecidesBeforeSensing)
            DecideUnlessStopped();
        base.OnFrame();
        if (!DecidesBeforeSensing)
            DecideUnlessStopped();
    }

    /// <summary>It acts on where the hero was a frame ago.</summary>
    protected virtual bool DecidesBeforeSensing => false;

    protected virtual void Decide() => Roam();

    private void DecideUnlessStopped()
    {
        if (TimeScale == 1)
            Decide();
    }
}
