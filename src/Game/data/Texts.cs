namespace Tessivar.Game;

/// <summary>The ids of the texts that code shows; each feature names its own in a file of its folder.</summary>
public static partial class Texts;
