namespace Tessivar.Engine;

/// <summary>A fault in the game's content. Its message names the file or the template, and the place.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
