using System.Collections;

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
    public IEnumerable<Target> In(object record) =>
        Walk(new(record.GetType(), "", new(record, -1), () => record, _ => throw new InvalidOperationException(), null), Steps(Path));

    /// <summary>Brings every value that the path reaches into the rule, and logs each change.</summary>
    public void Settle(object record, SaveBounds bounds)
    {
        // Taken first, so that an entry left out does not move the others under the walk.
        foreach (var target in In(record).ToList())
            Settle(target, bounds);
    }

    protected abstract void Settle(Target target, SaveBounds bounds);

    /// <summary>The steps of a path: a member's name, or "[]" for each entry of the list before it.</summary>
    private static IEnumerable<string> Steps(string path) =>
        path.Split('.').SelectMany(step => (IEnumerable<string>)[step.Split('[')[0], .. Enumerable.Repeat(Each, step.Count(c => c == '['))]);

    private const string Each = "[]";

    // A value on the way along the path, as the serializer reaches it.
    private sealed record Slot(Type Type, string Field, At Where, Func<object> Get, Action<object> Set, Action? LeaveOut);

    private static IEnumerable<Target> Walk(Slot at, IEnumerable<string> steps)
    {
        if (!steps.Any())
            return [new(at.Field, at.Where, at.Type, at.Get, at.Set, at.LeaveOut)];

        string step = steps.First();
        var rest = steps.Skip(1);
        if (step != Each)
        {
            object owner = at.Get();
            var member = SaveContract.MemberOf(owner.GetType(), step) ?? throw new ArgumentException($"{owner.GetType().Name} has no {step}.");
            string field = at.Field.Length == 0 ? step : $"{at.Field}.{step}";
            return Walk(new(member.Type, field, new(owner, at.Where.Index), () => member.Get(owner)!, value => member.Set(owner, value),
                at.LeaveOut), rest);
        }

        var list = (IList)at.Get();
        Type entry = SaveContract.EntryOf(at.Type);
        bool records = SaveContract.ShapeOf(entry) == SaveContract.Shape.Record;
        return Enumerable.Range(0, list.Count).SelectMany(i =>
        {
            object item = list[i]!;
            return Walk(new(entry, $"{at.Field}[{i}]", new(at.Where.Owner, i), () => list[i]!, value => list[i] = value,
                records ? () => LeaveOut(at, item) : at.LeaveOut), rest);
        });
    }

    // A list keeps its place in its record, for what holds it; an array, whose length is fixed, is replaced by a shorter one.
    private static void LeaveOut(Slot list, object item)
    {
        var now = (IList)list.Get();
        int place = now.Cast<object>().Index().First(entry => ReferenceEquals(entry.Item, item)).Index;
        if (!now.IsFixedSize)
            now.RemoveAt(place);
        else
            list.Set(SaveContract.NewList(list.Type, now.Cast<object>().Where((_, i) => i != place)));
    }
}
