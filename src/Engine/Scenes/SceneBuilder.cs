namespace Tessivar.Engine;

/// <summary>Builds the top-level nodes of a scene.</summary>
public delegate IEnumerable<Node> SceneBuilder();
