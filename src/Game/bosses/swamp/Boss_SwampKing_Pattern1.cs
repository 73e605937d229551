/*
 * Plays the slam animation whenever the tongue is switched on and waits for its named event, which
 * shakes the screen, shows a wave and turns on the king's hitbox. The king's Warning_Pattern1 must
 * have placed that hitbox beforehand.
 */
namespace Tessivar.Game;

/// <summary>The swamp king's tongue, whose own animation times the slam.</summary>
public sealed class Boss_SwampKing_Pattern1 : Component
{
    public const string Animation = "attack_1";

    public Skeleton MySkeletonAnimation { get; set; } = null!;
    public Boss_SwampKing Swampking { get; set; } = null!;
    public Node EffectPos { get; set; } = null!;
    public string eventName { get; set; } = "";

    public void SpawnEffect()
    {
        Swampking.Shake(0.5f, 0.3f);
        Boss_All.ShowWave(EffectPos.Position, Boss_All.Upwards, new(2, 2, 5));
    }

    protected override void OnCreate() => MySkeletonAnimation.EventRaised += HandleAnimationStateEvent;

    protected override void OnSwitchOn() => MySkeletonAnimation.Play(Animation);

    /// <summary>
    /// Copied each frame, so the slam keeps step when the game's time scale changes.
    /// </summary>
    protected override void OnFrame() => MySkeletonAnimation.TimeScale = GameData.Instance.TimeScale;

    private void HandleAnimationStateEvent(string raised)
    {
        if (raised != eventName)
            return;

        SpawnEffect();
        Swampking.PatternCol_1.Active = true;
    }
}
