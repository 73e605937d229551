namespace Tessivar.Game;

/// <summary>Sounds the anvil whenever the smith's animation lands a blow.</summary>
public sealed class BlackSmith : Component
{
    public Skeleton MySkeletonAnimation { get; set; } = null!;
    public string eventName { get; set; } = "";

    public void HandleAnimationStateEvent(string raised)
    {
        if (raised == eventName)
            SoundManager.Instance.PlaySound(SoundIds.Hammer);
    }

    protected override void OnFirstFrame() => MySkeletonAnimation.EventRaised += HandleAnimationStateEvent;
}
