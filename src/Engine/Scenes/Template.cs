namespace Tessivar.Engine;

/// <summary>Builds a fresh node that is not in the world yet. A copy is another call.</summary>
public delegate Node Template();
