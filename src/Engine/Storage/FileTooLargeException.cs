namespace Tessivar.Engine;

/// <summary>A file that holds more than its reader allows, which was not read past the bound.</summary>
public sealed class FileTooLargeException(string file, int mostBytes)
    : IOException(FormattableString.Invariant($"{file} holds more than {mostBytes:N0} bytes, far more than it is made to hold."));
