namespace Tessivar.Game;

public abstract partial class Monster_All
{
    private const float StunDelaySeconds = 0.1f;
    private const float FrozenSpeed = 0.001f;

    private Routine? stun;
    private double stunEnds;

    /// <summary>The game seconds until the monster moves again, nought when it is not stunned.</summary>
    public float StunLeft => Stun ? (float)Math.Max(0, stunEnds - Time.Now) : 0;

    /// <summary>Freezes the monster in a tint. The caller sets <see cref="Enemy.Stun"/> and <see cref="Enemy.StunLength"/> first.</summary>
    public void StunAnim(float Second, Color color)
    {
        stun?.Stop();
        stunEnds = Time.Now + StunDelaySeconds + Second;
        stun = StartRoutine(Stunned(Second, color));
    }

    public void Stop_Stun()
    {
        stun?.Stop();
        MySkeletonAnimation.TimeScale = 1;
        MyAnimator.SetFlag(EnemyStates.DamagedFlag, false);
        StunLength = 0;
        Stun = Attack = false;
    }

    private IEnumerator<Wait> Stunned(float seconds, Color tint)
    {
        yield return Wait.Seconds(StunDelaySeconds);

        // The blow that stuns may also have killed, and a frozen corpse would never be seen to fall.
        if (Die)
            yield break;

        MySkeletonAnimation.TimeScale = FrozenSpeed;
        MySkeletonAnimation.Color = tint;
        MyAnimator.SetFlag(EnemyStates.DamagedFlag, true);
        yield return Wait.Seconds(seconds);

        Stop_Stun();
        MySkeletonAnimation.Color = Color.White;
        for (int idx = 0; idx < CanSkill.Count; idx++)
            (CanSkill[idx], PatternTime[idx]) = (true, 0);
    }
}
