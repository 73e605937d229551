namespace Tessivar.Engine;

/// <summary>Turns the shown renderers into quads.</summary>
public sealed class DrawSystem
{
    // TODO: fill in.
    internal void EndFrame() { }
}
