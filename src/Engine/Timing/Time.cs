namespace Tessivar.Engine;

/// <summary>The running world's frame clock. Logic always runs at sixty frames a second.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float StepSeconds = 1f / FramesPerSecond;

    /// <summary>Game seconds in this frame; inside a physics step, the step's length.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Game seconds since the world began.</summary>
    public static double Now => World.Current.Clock.Now;

    /// <summary>Seconds since the world began, whatever the scale.</summary>
    public static double UnscaledNow => (double)Frame / FramesPerSecond;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>At 0 game time, physics and timed waits stand still, while frames and input go on.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = MathF.Max(value, 0);
    }
}
