namespace Tessivar.Content;

/// <summary>Keeps a piece of decoration in step with what the rules do to another.</summary>
public sealed class EveryFrame(Action step) : Component
{
    protected override void OnLateFrame() => step();
}
