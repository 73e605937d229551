namespace Tessivar.Engine;

/// <summary>Moves bodies and reports contacts.</summary>
public sealed class PhysicsWorld
{
    // TODO: fill in.
    internal void Step(float seconds) { }
}
