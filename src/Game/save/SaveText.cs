namespace Tessivar.Game;

/// <summary>A free text of one save file, which no table names, and the most characters that play puts in it.</summary>
public sealed record SaveText(string File, string Path, int MostLength) : SaveRule(File, Path)
{
    /// <summary>A longer text is not cut, which would make another one, but emptied, as a new game has it.</summary>
    protected override void Settle(Target target, SaveBounds bounds)
    {
        string was = (string)target.Get();
        if (was.Length > MostLength)
            target.Set(bounds.Text(target.Field, was, ""));
    }
}
