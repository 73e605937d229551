using System.Reflection;

namespace Tessivar.Engine;

/// <summary>Lets go of references that already read as absent: one of them would keep a whole destroyed scene in memory.</summary>
internal static class StaleReferences
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, (PropertyInfo Property, FieldInfo Field)[]> ByType = [];

    /// <summary>Empties the field behind each property that <see cref="Perishable.OrNull"/> hides, so nothing behaves differently.</summary>
    public static void Drop(Component holder)
    {
        if (!ByType.TryGetValue(holder.GetType(), out var references))
            ByType[holder.GetType()] = references = [.. ReferencesOf(holder.GetType())];

        foreach (var (property, field) in references)
        {
            if (field.GetValue(holder) is IPerishable { IsDestroyed: true } && property.GetValue(holder) is null)
                field.SetValue(holder, null);
        }
    }

    private static IEnumerable<(PropertyInfo, FieldInfo)> ReferencesOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            foreach (var property in type.GetProperties(Own).Where(property => property.PropertyType.IsAssignableTo(typeof(IPerishable))))
            {
                if (type.GetField($"<{property.Name}>k__BackingField", Own) is { } field)
                    yield return (property, field);
            }
        }
    }
}
