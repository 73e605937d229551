using System.Collections;
using System.Reflection;

namespace Tessivar.Game;

/// <summary>A number of one save file, found by its path from the record, and the range that the rules allow it.</summary>
/// <remarks>"[]" in the path stands for each entry of a list. A bound is asked for each value, with where that value is.</remarks>
public sealed record SaveRange(string File, string Path, bool IsWhole, Func<SaveRange.At, double> Least, Func<SaveRange.At, double> Most)
{
    /// <summary>Where a value is: the record or entry that holds it, and its position in the innermost list of the path.</summary>
    public readonly record struct At(object Owner, int Index);

    /// <summary>One value that the path reaches: its field as it is logged, where it is, and how to read and replace it.</summary>
    public sealed record Target(string Field, At Where, Type Type, Func<object> Get, Action<object> Set);

    /// <summary>Every value that the path reaches in a record; none where a list on the way is empty.</summary>
    public IEnumerable<Target> In(object record) => Walk(record, Path.Split('.'), "", -1);

    /// <summary>Brings every value that the path reaches into the range, a whole one to a whole number first, and logs each change.</summary>
    public void Settle(object record, SaveBounds bounds)
    {
        foreach (var target in In(record))
        {
            object was = target.Get();
            double value = Convert.ToDouble(was, System.Globalization.CultureInfo.InvariantCulture);
            double now = Math.Clamp(IsWhole ? Math.Floor(value) : value, Least(target.Where), Most(target.Where));
            target.Set(bounds.Keep(target.Field, was, Convert.ChangeType(now, target.Type, System.Globalization.CultureInfo.InvariantCulture)));
        }
    }

    private static IEnumerable<Target> Walk(object owner, string[] steps, string field, int index)
    {
        string step = steps[0];
        bool each = step.EndsWith("[]", StringComparison.Ordinal);
        string name = each ? step[..^2] : step;
        PropertyInfo member = owner.GetType().GetProperty(name) ?? throw new ArgumentException($"{owner.GetType().Name} has no {name}.");
        if (!each)
        {
            return steps.Length == 1
                ? [new(field + name, new(owner, index), member.PropertyType, () => member.GetValue(owner)!, value => member.SetValue(owner, value))]
                : Walk(member.GetValue(owner)!, steps[1..], $"{field}{name}.", index);
        }

        var list = (IList)member.GetValue(owner)!;
        Type entry = member.PropertyType.GetGenericArguments()[0];
        return Enumerable.Range(0, list.Count).SelectMany(i => steps.Length == 1
            ? [new Target($"{field}{name}[{i}]", new(owner, i), entry, () => list[i]!, value => list[i] = value)]
            : Walk(list[i]!, steps[1..], $"{field}{name}[{i}].", i));
    }
}
