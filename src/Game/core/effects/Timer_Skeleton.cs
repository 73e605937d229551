namespace Tessivar.Game;

/// <summary>Makes its skeleton play in the game's own time.</summary>
public sealed class Timer_Skeleton : Component
{
    public float Speed { get; set; } = 1;
    public Skeleton MySkeletonAnimation => field ??= Node.Get<Skeleton>();

    protected override void OnFrame() => MySkeletonAnimation.TimeScale = Speed * GameData.Instance.TimeScale;
}
