using System.Reflection;

namespace Tessivar.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, Steps> StepsByType = [];

    private bool created;
    private bool hadFirstFrame;
    private bool stillborn;

    [Flags]
    private enum Steps
    {
        None = 0,
        Physics = 1,
        Frame = 2,
        Late = 4,
        NoLongerSeen = 8,
    }

    internal bool WantsNoLongerSeen => (StepsOf(GetType()) & Steps.NoLongerSeen) != 0;

    internal void Create()
    {
        if (created || !Node.CanStep)
            return;

        created = true;
        Guard(static self => self.OnCreate(), this);
        stillborn = Node.IsDoomed;
    }

    internal void SwitchOn()
    {
        if (IsOn || !Enabled || !created || !Node.CanStep)
            return;

        IsOn = true;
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
        world.AwaitingFirstFrame.Remove(this);
        world.PhysicsSteppers.Remove(this);
        world.FrameSteppers.Remove(this);
        world.LateSteppers.Remove(this);
        Guard(static self => self.OnSwitchOff(), this);
    }

    internal void FirstFrame()
    {
        World.Current.AwaitingFirstFrame.Remove(this);
        if (Node.IsDoomed)
            return;

        hadFirstFrame = true;
        JoinFrames();
        OnFirstFrame();
    }

    internal void PhysicsStep() => OnPhysicsStep();

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    internal void Perish()
    {
        if (created && !stillborn)
            Guard(static self => self.OnDestroy(), this);
    }

    private void JoinFrames()
    {
        var world = World.Current;
        var steps = StepsOf(GetType());
        if ((steps & Steps.Physics) != 0)
            world.PhysicsSteppers.Add(this);
        if ((steps & Steps.Frame) != 0)
            world.FrameSteppers.Add(this);
        if ((steps & Steps.Late) != 0)
            world.LateSteppers.Add(this);
    }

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

    private static Steps Overridden(Type type, string method, Steps step) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? Steps.None : step;
}
