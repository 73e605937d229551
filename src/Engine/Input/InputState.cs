namespace Tessivar.Engine;

/// <summary>The keys and touches of this frame.</summary>
public sealed class InputState
{
    // TODO: fill in.
    internal void BeginFrame() { }
}
