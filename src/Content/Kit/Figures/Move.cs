namespace Tessivar.Content;

/// <summary>One thing a figure does. It yields the state, its clip events and the animation, so they cannot drift apart.</summary>
/// <remarks>All times are seconds from the move's start. <see cref="Rig.Graph"/> joins moves into a graph.</remarks>
public sealed class Move
{
    private readonly Motion? poses;

    /// <summary>A state that plays one of the rig's own animations.</summary>
    public Move(string name, string animation)
    {
        Name = name;
        Animation = animation;
    }

    /// <summary>A state with a motion of its own, which the skeleton knows as <see cref="Animation"/>.</summary>
    public Move(string name, Motion poses)
        : this(name, name) => this.poses = poses;

    public string Name { get; }

    public string Animation { get; init; }

    /// <summary>Stretches the move's own motion to this length.</summary>
    public float? Seconds { get; init; }

    public string Tag { get; init; } = "";

    public bool Loops { get; init; }

    /// <summary>How many times its animation plays before the move has ended.</summary>
    public int Laps { get; init; } = 1;

    /// <summary>The machine's number that sets the state's speed, in place of the graph's.</summary>
    public string? Speed { get; init; }

    /// <summary>Enters this move from any other.</summary>
    public When? On { get; init; }

    /// <summary>The move that follows when this one has played to its end.</summary>
    public string? Then { get; init; }

    public Transition[] Exits { get; init; } = [];

    /// <summary>No other move's <see cref="On"/> applies here, and this move's own comes before theirs.</summary>
    public bool Uninterruptible { get; init; }

    /// <summary>Nothing follows this move and nothing interrupts it: a death.</summary>
    public bool IsFinal { get; init; }

    public StateBehaviour[] Behaviours { get; init; } = [];

    public Action? Starts { get; init; }

    /// <summary>Called at each of the motion's hits, which the skeleton also raises as <see cref="Motion.HitEvent"/>.</summary>
    public Action? OnHit { get; init; }

    public (float Time, Action Action)[] Events { get; init; } = [];

    public Action? Ends { get; init; }

    internal MachineState Bind(Rig rig, Skeleton skeleton, string? graphSpeed)
    {
        if (poses is not null)
            rig.Animate(Animation, poses, Seconds);

        SkeletonAnimation animation = rig.Data.Animation(Animation);
        MachineState state = new(Name, animation.Seconds * Laps)
        {
            Tag = Tag,
            Loops = Loops,
            SpeedNumber = Speed ?? graphSpeed,
            Uninterruptible = Uninterruptible || IsFinal,
            IsFinal = IsFinal,
            Behaviours = [.. Behaviours],
            Exits = Then is null ? [.. Exits] : [.. Exits, When.Done.Go(Then)],
        };

        // A looping state passes its start on every lap, when the skeleton is already looping by itself.
        state.At(0, Loops ? () => skeleton.KeepLooping(Animation) : () => skeleton.Play(Animation, loop: Laps > 1));
        foreach ((float time, Action? action) in Cues(animation))
        {
            if (action is not null)
                state.At(time, action);
        }

        return state;
    }

    private IEnumerable<(float Time, Action? Action)> Cues(SkeletonAnimation animation) =>
    [
        (0, Starts),
        .. from lap in Enumerable.Range(0, Laps)
           from cue in animation.Cues
           where cue.Cue == Motion.HitEvent
           select (lap * animation.Seconds + cue.Time, OnHit),
        .. Events,
        (animation.Seconds * Laps, Ends),
    ];
}
