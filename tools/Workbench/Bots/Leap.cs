namespace Tessivar.Workbench;

/// <summary>A jump, or a walk off an edge, steered towards an x after some frames.</summary>
public readonly record struct Leap(bool Jumps, float GoalX, int Delay = 0)
{
    /// <summary>More than half of a frame's run, so that steering comes to rest.</summary>
    public const float Tolerance = 0.06f;

    public static int Towards(float goal, float x) => MathF.Abs(goal - x) > Tolerance ? MathF.Sign(goal - x) : 0;

    public int Steering(int frame, float x) => frame < Delay ? 0 : Towards(GoalX, x);
}
