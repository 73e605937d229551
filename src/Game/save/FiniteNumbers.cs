using System.Collections;
using System.Reflection;

namespace Tessivar.Game;

/// <summary>
/// Replaces the numbers of a loaded record that no file can hold, infinity (which a number too big for a float reads as) and NaN,
/// with the value of a record made afresh, so that every file that was read can be written again.
/// </summary>
internal static class FiniteNumbers
{
    private static readonly Dictionary<Type, (PropertyInfo[] Members, object Fresh)> Shapes = [];

    /// <summary>True when something was replaced; each replacement is logged with the file and the field.</summary>
    public static bool Settle(object record, string file) => Settle(record, "", file);

    private static bool Settle(object record, string path, string file)
    {
        var (members, fresh) = ShapeOf(record.GetType());
        bool changed = false;
        foreach (var member in members)
        {
            string field = path + member.Name;
            switch (member.GetValue(record))
            {
                case float number when !float.IsFinite(number):
                    member.SetValue(record, Replaced(file, field, number, member.GetValue(fresh)));
                    changed = true;
                    break;
                case double number when !double.IsFinite(number):
                    member.SetValue(record, Replaced(file, field, number, member.GetValue(fresh)));
                    changed = true;
                    break;
                case List<float> numbers:
                    for (int i = 0; i < numbers.Count; i++)
                    {
                        if (float.IsFinite(numbers[i]))
                            continue;
                        numbers[i] = (float)Replaced(file, $"{field}[{i}]", numbers[i], 0f);
                        changed = true;
                    }
                    break;
                case IList entries when member.PropertyType.GetGenericArguments() is [{ IsClass: true } entry] && entry != typeof(string):
                    for (int i = 0; i < entries.Count; i++)
                        changed |= entries[i] is { } item && Settle(item, $"{field}[{i}].", file);
                    break;
            }
        }
        return changed;
    }

    private static object Replaced(string file, string field, object number, object? fresh)
    {
        Log.Warning(FormattableString.Invariant($"{file}: {field} was {number}, which cannot be saved, and becomes {fresh}."));
        return fresh ?? 0f;
    }

    private static (PropertyInfo[] Members, object Fresh) ShapeOf(Type type)
    {
        lock (Shapes)
        {
            if (!Shapes.TryGetValue(type, out var shape))
            {
                PropertyInfo[] members = [.. type.GetProperties().Where(member => member is { CanRead: true, CanWrite: true }
                    && member.GetIndexParameters().Length == 0)];
                Shapes[type] = shape = (members, Activator.CreateInstance(type)!);
            }
            return shape;
        }
    }
}
