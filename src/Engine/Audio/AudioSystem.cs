namespace Tessivar.Engine;

/// <summary>Plays effects and music.</summary>
public sealed class AudioSystem
{
    // TODO: fill in.
    internal void EndFrame() { }
}
