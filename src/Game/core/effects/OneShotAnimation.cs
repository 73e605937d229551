namespace Tessivar.Game;

/// <summary>Plays one animation each time its object is shown.</summary>
public sealed class OneShotAnimation : Component
{
    public Skeleton MySkeletonAnimation { get; set; } = null!;
    public string AnimationName { get; set; } = "";
    public bool Appear { get; set; }

    protected override void OnCreate() => Appear = true;

    protected override void OnSwitchOn()
    {
        if (Appear)
            MySkeletonAnimation.Play(AnimationName);
    }
}
