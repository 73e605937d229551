namespace Tessivar.Engine;

/// <summary>A fault in an SVG sheet; the message names the file and the place.</summary>
public sealed class ArtException(string message, Exception? cause = null) : Exception(message, cause);
