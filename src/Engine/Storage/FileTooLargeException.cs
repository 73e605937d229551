namespace Tessivar.Engine;

/// <summary>A file that is larger than its reader allows, which was not read past the limit.</summary>
public sealed class FileTooLargeException(string file, long limit)
    : IOException($"{file} is larger than {limit:N0} bytes, more than it can rightly hold.");
