namespace Tessivar.Engine;

/// <summary>The margins of a nine-slice sprite that keep their size, in art pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
