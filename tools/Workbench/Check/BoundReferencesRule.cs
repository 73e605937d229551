/*
 * Uses reflection to compare the nullable annotations of every built component with the values its
 * properties really hold. Check walks the components, Required picks the properties to test for
 * each type, and CheckValue reports a null, a component without a node or a null entry in a list.
 */
using System.Collections;
using System.Reflection;

namespace Tessivar.Workbench;

/// <summary>Keeps the nullable annotations honest: what a component declares as always there must have been handed to it.</summary>
public sealed class BoundReferencesRule : ContentRule
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Filled by Required on first sight of a type, so the reflection is done once however many
    /// components share it.
    /// </summary>
    private readonly Dictionary<Type, List<PropertyInfo>> requiredByType = [];

    public override void Check(Inspection content)
    {
        foreach (var component in content.All<Component>())
        {
            foreach (var property in Required(component.GetType()))
                CheckValue(content, component, property);
        }
    }

    private void CheckValue(Inspection content, Component component, PropertyInfo property)
    {
        object? value = property.GetValue(component);
        content.Require(value is not null, component, $"{property.Name} is not set");
        if (value is Component bound)
            content.Require(bound.HasNode, component, $"{property.Name} is a component that was never added to a node");
        if (value is IList entries && entries.Cast<object?>().Contains(null) && EntryState(property) == NullabilityState.NotNull)
            content.Report(component, $"{property.Name} has an entry that is not set");
    }

    private NullabilityState? EntryState(PropertyInfo property)
    {
        // Arrays give their element type, other lists their first type argument. With neither, the
        // result is null and entries are not judged.
        var info = nullability.Create(property);
        return (info.ElementType ?? info.GenericTypeArguments.FirstOrDefault())?.ReadState;
    }

    private List<PropertyInfo> Required(Type type)
    {
        if (!requiredByType.TryGetValue(type, out var required))
            requiredByType[type] = required = [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(IsRequired)];
        return required;
    }

    /// <summary>
    /// Only readable reference properties with a public setter count. Indexers are left out because
    /// GetValue is called without an index.
    /// </summary>
    private bool IsRequired(PropertyInfo property) =>
        property is { SetMethod.IsPublic: true, CanRead: true, PropertyType.IsValueType: false }
        && property.GetIndexParameters().Length == 0
        && nullability.Create(property).ReadState == NullabilityState.NotNull;
}
