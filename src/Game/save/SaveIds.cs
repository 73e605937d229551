namespace Tessivar.Game;

/// <summary>A text of one save file that names a row of a table, or one of the few other words that the rules give it.</summary>
/// <param name="Ids">The ids that the value may take where it is, "" among them where the rules let it name nothing.</param>
/// <param name="Instead">What an unknown id becomes; null leaves out the entry of the list of records that holds it.</param>
public sealed record SaveIds(string File, string Path, Func<SaveRule.At, IEnumerable<string>> Ids, Func<SaveRule.At, string>? Instead)
    : SaveRule(File, Path)
{
    /// <summary>The part of the value that names the row: an owned item's id is its row's id, "-" and the number that made it.</summary>
    public Func<string, string> Key { get; init; } = text => text;

    protected override void Settle(Target target, SaveBounds bounds)
    {
        string was = (string)target.Get();
        if (Ids(target.Where).Contains(Key(was), StringComparer.Ordinal))
            return;

        if (Instead is null && target.LeaveOut is { } leaveOut)
        {
            bounds.LeftOut(target.Field, was);
            leaveOut();
        }
        else
        {
            target.Set(bounds.Text(target.Field, was, Instead?.Invoke(target.Where) ?? ""));
        }
    }
}
