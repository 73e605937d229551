namespace Tessivar.Engine;

/// <summary>A shape that takes part in physics.</summary>
// TODO: fill in.
public abstract class Collider : Component;
