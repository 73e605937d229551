namespace Tessivar.Engine;

/// <summary>Advances state machines, skeletons, clips and tweens.</summary>
public sealed class AnimationSystem
{
    // TODO: fill in.
    internal void Advance() { }
}
