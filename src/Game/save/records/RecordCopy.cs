/*
 * Copies property values between two objects through the base class they share, and builds a new
 * list wherever a property holds one, so that a later change to one side's list does not reach the
 * other. List copies whole entries through Fields, while ColumnOf reads one property by its name.
 * Both end in Detached, except that ColumnOf rebuilds unique events through Entries.
 */
using System.Collections;

namespace Tessivar.Game;

/// <summary>Copies values between a saved record and the backend's side, never sharing a list.</summary>
internal static class RecordCopy
{
    public static void Fields<TFields>(TFields from, TFields to) where TFields : class
    {
        // Only the properties of TFields are walked, so what a derived record adds stays
        // untouched.
        foreach (var property in typeof(TFields).GetProperties())
            property.SetValue(to, Detached(property.GetValue(from), property.PropertyType));
    }

    public static List<TTo> List<TFields, TTo>(IEnumerable<TFields> from) where TFields : class where TTo : TFields, new() =>
    [
        .. from.Select(entry =>
        {
            var copy = new TTo();
            Fields<TFields>(entry, copy);
            return copy;
        }),
    ];

    public static object ColumnOf(object record, string name)
    {
        var property = record.GetType().GetProperty(name) ?? throw new ArgumentException($"{record.GetType().Name} has no {name}.");
        object? value = property.GetValue(record);
        return value is List<All_Data.Unique_Event> entries
            ? Entries<All_Data.Unique_Event_T>(entries)
            : Detached(value, property.PropertyType)!;
    }

    public static List<TEntry> Entries<TEntry>(IEnumerable<UniqueEventFields>? entries) where TEntry : UniqueEventFields, new() =>
        [.. (entries ?? []).Select(entry => new TEntry { Unique_Id = entry.Unique_Id, Get = entry.Get, Expire_Date = entry.Expire_Date })];

    /// <summary>
    /// A null list comes back empty; the list is new, but its elements are the same.
    /// </summary>
    private static object? Detached(object? value, Type type) =>
        type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type, value is null ? [] : [value]) : value;
}
