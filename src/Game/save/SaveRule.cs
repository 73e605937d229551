using System.Collections;
using System.Reflection;

namespace Tessivar.Game;

/// <summary>
/// What one member of a save file may hold, found by its path from the record: a range, a set of ids, a window of moments, a
/// length of text or of a list. A value outside its rule is brought into it when the file is read, and each change is logged.
/// </summary>
/// <remarks>"[]" in the path stands for each entry of a list; a path that ends at a list names the list itself.</remarks>
public abstract record SaveRule(string File, string Path)
{
    /// <summary>Where a value is: the record or entry that holds it, and its position in the innermost list of the path.</summary>
    public readonly record struct At(object Owner, int Index);

    /// <summary>
    /// One value that the path reaches: its field as it is logged, where it is, how to read and replace it, and how to leave out
    /// the innermost record of a list that holds it (null where no list of records is on the way).
    /// </summary>
    public sealed record Target(string Field, At Where, Type Type, Func<object> Get, Action<object> Set, Action? LeaveOut);

    /// <summary>The rule asks what the item file holds, so it is settled once that file is read.</summary>
    public bool AfterItems { get; init; }

    /// <summary>Every value that the path reaches in a record; none where a list on the way is empty.</summary>
    public IEnumerable<Target> In(object record) => Walk(record, Path.Split('.'), "", -1, null);

    /// <summary>Brings every value that the path reaches into the rule, and logs each change.</summary>
    public void Settle(object record, SaveBounds bounds)
    {
        // Taken first, so that an entry left out does not move the others under the walk.
        foreach (var target in In(record).ToList())
            Settle(target, bounds);
    }

    protected abstract void Settle(Target target, SaveBounds bounds);

    private static IEnumerable<Target> Walk(object owner, string[] steps, string field, int index, Action? leaveOut)
    {
        string step = steps[0];
        bool each = step.EndsWith("[]", StringComparison.Ordinal);
        string name = each ? step[..^2] : step;
        PropertyInfo member = owner.GetType().GetProperty(name) ?? throw new ArgumentException($"{owner.GetType().Name} has no {name}.");
        if (!each)
        {
            return steps.Length == 1
                ? [new(field + name, new(owner, index), member.PropertyType, () => member.GetValue(owner)!, value => member.SetValue(owner, value), leaveOut)]
                : Walk(member.GetValue(owner)!, steps[1..], $"{field}{name}.", index, leaveOut);
        }

        var list = (IList)member.GetValue(owner)!;
        Type entry = member.PropertyType.GetGenericArguments()[0];
        return Enumerable.Range(0, list.Count).SelectMany(i =>
        {
            object item = list[i]!;
            return steps.Length == 1
                ? [new Target($"{field}{name}[{i}]", new(owner, i), entry, () => list[i]!, value => list[i] = value, leaveOut)]
                : Walk(item, steps[1..], $"{field}{name}[{i}].", i, () => list.Remove(item));
        });
    }
}
