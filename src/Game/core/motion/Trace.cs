/*
 * Sets its position to the target's plus (Xpos, Ypos, Zpos) in every frame, and keeps its place
 * without a target.
 */
namespace Tessivar.Game;

/// <summary>Sticks to a target at an offset.</summary>
public sealed class Trace : Component
{
    public Node? Target { get => field.OrNull(); set; }
    public float Xpos { get; set; }
    public float Ypos { get; set; }
    public float Zpos { get; set; }

    /// <summary>
    /// Places the object at once instead of waiting for its first frame.
    /// </summary>
    protected override void OnSwitchOn() => OnFrame();

    protected override void OnFrame()
    {
        if (Target is { } target)
            Position = target.Position + new Vec3(Xpos, Ypos, Zpos);
    }
}
