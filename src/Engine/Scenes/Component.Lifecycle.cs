/*
 * Takes a component through creation, switch-on, first frame, repeated steps, switch-off and
 * destruction, calling the overridable method for each stage. Node calls Create before SwitchOn
 * when it is shown, SwitchOff when it is hidden and Perish when it is destroyed. Until its first
 * frame, a switched-on component waits in the world's AwaitingFirstFrame; FirstFrame then moves it
 * into the step lists, but only those whose step its type overrides.
 */
using System.Reflection;

namespace Tessivar.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, Steps> StepsByType = [];

    private Steps? ownSteps;
    private bool created;
    private bool hadFirstFrame;
    private bool stillborn;
    private Action<Component>? perished;

    [Flags]
    private enum Steps
    {
        None = 0,
        Physics = 1,
        Frame = 2,
        Late = 4,
        NoLongerSeen = 8,
    }

    internal bool WantsNoLongerSeen => Has(Steps.NoLongerSeen);

    internal void Create()
    {
        if (created || !Node.CanStep)
            return;

        // Set before the callback, so OnCreate cannot run twice, and the component can still be
        // switched on if OnCreate throws.
        created = true;
        Guard(static self => self.OnCreate(), this);
        // When OnCreate dooms its own node, Perish later skips OnDestroy.
        stillborn = Node.IsDoomed;
    }

    internal void SwitchOn()
    {
        if (IsOn || !Enabled || !created || !Node.CanStep)
            return;

        IsOn = true;
        // After a first frame, switching on again goes straight back to the step lists, and
        // OnFirstFrame does not repeat.
        if (hadFirstFrame)
            JoinFrames();
        else
            World.Current.AwaitingFirstFrame.Add(this);
        Guard(static self => self.OnSwitchOn(), this);
    }

    internal void SwitchOff()
    {
        if (!IsOn)
            return;

        IsOn = false;
        var world = World.Current;
        if (!hadFirstFrame)
            world.AwaitingFirstFrame.Remove(this);
        if (Has(Steps.Physics))
            world.PhysicsSteppers.Remove(this);
        if (Has(Steps.Frame))
            world.FrameSteppers.Remove(this);
        if (Has(Steps.Late))
            world.LateSteppers.Remove(this);
        Guard(static self => self.OnSwitchOff(), this);
    }

    internal void FirstFrame()
    {
        World.Current.AwaitingFirstFrame.Remove(this);
        if (Node.IsDoomed)
            return;

        hadFirstFrame = true;
        // Joins before OnFirstFrame runs, so that if this step switches the component off,
        // SwitchOff can take it out of the lists again.
        JoinFrames();
        OnFirstFrame();
    }

    internal void PhysicsStep() => OnPhysicsStep();

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    /// <summary>Is told once the component is destroyed, to drop a reference that would keep it, and its scene, alive.</summary>
    internal void WhenPerished(Action<Component> forget) => perished += forget;

    internal void Perish()
    {
        if (created && !stillborn)
            Guard(static self => self.OnDestroy(), this);
        perished?.Invoke(this);
        perished = null;
    }

    private void JoinFrames()
    {
        var world = World.Current;
        if (Has(Steps.Physics))
            world.PhysicsSteppers.Add(this);
        if (Has(Steps.Frame))
            world.FrameSteppers.Add(this);
        if (Has(Steps.Late))
            world.LateSteppers.Add(this);
    }

    private bool Has(Steps step) => ((ownSteps ??= StepsOf(GetType())) & step) != 0;

    // Most components are sprites and widgets with no step of their own, and cost nothing in a frame.
    private static Steps StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            steps = Overridden(type, nameof(OnPhysicsStep), Steps.Physics)
                | Overridden(type, nameof(OnFrame), Steps.Frame)
                | Overridden(type, nameof(OnLateFrame), Steps.Late)
                | Overridden(type, nameof(OnNoLongerSeen), Steps.NoLongerSeen);
            StepsByType[type] = steps;
        }
        return steps;
    }

    /// <summary>
    /// An override changes the method's declaring type from Component, even one inherited from a
    /// class in between. A type that overrides only OnFrame and OnLateFrame gets 2 | 4 = 6.
    /// </summary>
    private static Steps Overridden(Type type, string method, Steps step) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? Steps.None : step;
}
