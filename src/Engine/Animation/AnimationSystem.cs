namespace Tessivar.Engine;

/// <summary>Advances state machines, clips, skeletons and tweens, once a frame in game time.</summary>
public sealed class AnimationSystem
{
    internal ComponentList<StateMachine> Machines { get; } = new();
    internal ComponentList<ClipPlayer> ClipPlayers { get; } = new();
    internal ComponentList<Skeleton> Skeletons { get; } = new();
    internal ComponentList<Tween> Tweens { get; } = new();

    // Skeletons come after those who start their animations, so that a state and its animation share their first frame.
    internal void Advance()
    {
        Machines.Run(static machine => machine.Advance(Time.Delta));
        ClipPlayers.Run(static player => player.Advance(Time.Delta));
        Skeletons.Run(static skeleton => skeleton.Advance(Time.Delta));
        Tweens.Run(static tween => tween.Advance(Time.Delta));
    }
}
