/*
 * Moves the prologue's hero towards StopPos and picks the animation that suits his state. OnFrame
 * waits for StartDelay, then walks him until he reaches the stop, where he idles. Story_Prologue
 * later calls StopPosStretch, which moves the stop further off and makes him run.
 */
namespace Tessivar.Game;

/// <summary>The hero of the prologue, who walks in from the left and later runs off to the right.</summary>
public sealed class Player_Prologue : Component
{
    /// <summary>Seconds before he and the camera set off.</summary>
    public const float StartDelay = 1.5f;

    private const float WalkSpeed = 1;
    private const float RunSpeed = 3;
    private const float ExitX = 14;

    private float age;

    public Skeleton MySkeletonAnimation => field ??= Node.Get<Skeleton>();
    public Node StopPos { get; set; } = null!;
    public string CurrentAnimation { get; private set; } = "";
    public float Speed => Run ? RunSpeed : WalkSpeed;
    public bool Run { get; private set; }

    public void SetAnimation(string name, bool loop, float timescale)
    {
        // OnFrame asks for an animation on each frame, so a repeated name must return here or the
        // clip would restart constantly. A new loop or timescale under the same name is ignored
        // too.
        if (name == CurrentAnimation)
            return;

        MySkeletonAnimation.Play(CurrentAnimation = name, loop);
        MySkeletonAnimation.TimeScale = timescale;
    }

    public void StopPosStretch()
    {
        StopPos.Position = new(ExitX, StopPos.Position.Y);
        Run = true;
    }

    /// <summary>
    /// Leaves CurrentAnimation unchanged, so SetAnimation still compares with the name it recorded
    /// itself.
    /// </summary>
    public void Anim_Repeat(string Name) => MySkeletonAnimation.Play(Name, loop: true);

    protected override void OnFrame()
    {
        if ((age += Time.Delta) < StartDelay)
            return;

        bool isUnderWay = Position.X < StopPos.Position.X;
        SetAnimation(!isUnderWay ? "idle_prologue" : Run ? "run_prologue" : "walk_prologue", loop: true, timescale: 1);
        if (isUnderWay)
            Position += Vec2.Right * (Speed * Time.Delta);
    }
}
