namespace Tessivar.Engine;

/// <summary>Counts frames and game time, and hands out the physics steps that game time has earned.</summary>
internal sealed class FrameClock
{
    // Both count in frames rather than seconds, so that they are exact at scale 1.
    private double gameFrames;
    private double owedSteps;
    private float frameDelta;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double Now => gameFrames / Time.FramesPerSecond;

    public void BeginFrame()
    {
        Frame++;
        gameFrames += Scale;
        owedSteps += Scale;
        Delta = frameDelta = Scale * Time.StepSeconds;
    }

    public bool BeginPhysicsStep()
    {
        if (owedSteps < 1)
            return false;

        owedSteps--;
        Delta = Time.StepSeconds;
        return true;
    }

    public void EndPhysicsStep() => Delta = frameDelta;
}
