namespace Tessivar.Engine;

public sealed partial class World
{
    private readonly Queue<Node> doomed = [];

    internal FrameClock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal ComponentList<Component> AwaitingFirstFrame { get; } = new();
    internal ComponentList<Component> PhysicsSteppers { get; } = new();
    internal ComponentList<Component> FrameSteppers { get; } = new();
    internal ComponentList<Component> LateSteppers { get; } = new();

    /// <summary>Runs one sixtieth of a second of logic. Drawing is apart, so that a late program can catch up without it.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Host.DeliverInbox();
        Input.BeginFrame();
        Ui.HandleInput();
        Scenes.Advance();
        RunFirstFrames();
        RunPhysics();
        FrameSteppers.Run(static component => component.Frame());
        Scheduler.ResumeDue();
        Animation.Advance();

        // What was shown during this frame is about to be drawn, so it sets itself up first.
        RunFirstFrames();
        LateSteppers.Run(static component => component.LateFrame());
        Ui.Layout();
        Scheduler.ResumeAtFrameEnd();
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
        Drawing.EndFrame();
    }

    internal void Doom(Node node) => doomed.Enqueue(node);

    private void RunFirstFrames()
    {
        while (AwaitingFirstFrame.Count > 0)
            AwaitingFirstFrame.Run(static component => component.FirstFrame());
    }

    private void RunPhysics()
    {
        while (Clock.BeginPhysicsStep())
        {
            PhysicsSteppers.Run(static component => component.PhysicsStep());
            Physics.Step(Time.StepSeconds);
            Clock.EndPhysicsStep();
        }
    }
}
