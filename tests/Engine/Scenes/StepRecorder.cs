/*
 * Reports a component's steps to a list that the test owns. Recorders that share one list show
 * their order relative to each other.
 */
namespace Tessivar.Tests;

/// <summary>Writes each step it gets into a journal, and can act in any of them.</summary>
internal sealed class StepRecorder(string name, List<string> journal) : Component
{
    public Dictionary<string, Action<StepRecorder>> In { get; } = [];

    protected override void OnCreate() => Record("create");
    protected override void OnSwitchOn() => Record("on");
    protected override void OnFirstFrame() => Record("first");
    protected override void OnPhysicsStep() => Record("physics");
    protected override void OnFrame() => Record("frame");
    protected override void OnLateFrame() => Record("late");
    protected override void OnSwitchOff() => Record("off");
    protected override void OnDestroy() => Record("destroy");

    private void Record(string step)
    {
        // Written before the action, so the step is on record even if the action throws or
        // destroys the node.
        journal.Add($"{name}.{step}");
        In.GetValueOrDefault(step)?.Invoke(this);
    }
}
