namespace Tessivar.Game;

/// <summary>Starts a skeleton's animation, or a sequence of them, each time its object is shown.</summary>
public sealed class Skeleton_AnimStart : Component
{
    public Color SkeletonColor { get; set; } = Color.White;

    /// <summary>With no name the current animation is replayed.</summary>
    public List<string> Name { get; set; } = [];
    public List<bool> Loop { get; set; } = [];

    /// <summary>Queues the other names behind the first.</summary>
    public bool Cycle { get; set; }

    public Skeleton MySkeletonAnimation => field ??= Node.Get<Skeleton>();

    protected override void OnSwitchOn()
    {
        MySkeletonAnimation.Color = SkeletonColor;
        MySkeletonAnimation.Play(Name.Count > 0 ? Name[0] : MySkeletonAnimation.AnimationName, Loop[0]);
        for (int i = 1; Cycle && i < Name.Count; i++)
            MySkeletonAnimation.Enqueue(Name[i], Loop[i]);
    }
}
