namespace Tessivar.Engine;

/// <summary>Routes input to widgets and lays them out.</summary>
public sealed class UiSystem
{
    // TODO: fill in.
    internal void HandleInput() { }
    internal void Layout() { }
}
