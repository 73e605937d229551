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

    /// <summary>Set by a tool that wants to know where each frame's time goes; it is begun at each step.</summary>
    public FrameProfile? Profile { get; set; }

    /// <summary>Runs one sixtieth of a second of logic. Drawing is apart, so that a late program can catch up without it.</summary>
    public void Step()
    {
        Profile?.Begin();
        Clock.BeginFrame();
        Host.DeliverInbox();
        Host.Files.WriteOwed();
        Input.BeginFrame();
        Ui.HandleInput();
        Scenes.Advance();
        RunFirstFrames();
        Profile?.Mark(FramePhase.Components);
        RunPhysics();
        Profile?.Mark(FramePhase.Physics);
        FrameSteppers.Run(static component => component.Frame());
        Profile?.Mark(FramePhase.Components);
        Scheduler.ResumeDue();
        Profile?.Mark(FramePhase.Routines);
        Animation.Advance();
        Profile?.Mark(FramePhase.Skeletons);

        // What was shown during this frame is about to be drawn, so it sets itself up first.
        RunFirstFrames();
        LateSteppers.Run(static component => component.LateFrame());
        Profile?.Mark(FramePhase.Components);
        Ui.Layout();
        Profile?.Mark(FramePhase.Layout);
        Scheduler.ResumeAtFrameEnd();
        Profile?.Mark(FramePhase.Routines);
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
        Profile?.Mark(FramePhase.Components);
        Drawing.EndFrame();
        Profile?.Mark(FramePhase.DrawList);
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
