using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Tessivar.Services;

namespace Tessivar.Game;

public sealed partial class BackEnd_Server_DB
{
    /// <summary>A list or a map becomes the one column "Data"; a record becomes a column for each of its fields.</summary>
    public static ColumnSet MakeParam<T>(T value) where T : notnull
    {
        if (value is IList or IDictionary)
            return new() { [nameof(List_Get_Class<>.Data)] = value };

        ColumnSet columns = [];
        foreach (var field in FieldsOf<T>())
            columns[field.Name] = field.GetValue(value)!;
        return columns;
    }

    /// <summary>Reads a row in the typed form. A missing column keeps its default; one that does not parse throws.</summary>
    public static T ParseBackendData<T>(JsonObject json) where T : class, new()
    {
        var data = new T();
        foreach (var field in FieldsOf<T>())
        {
            if (json[field.Name] is not JsonObject typed)
                continue;

            if (typed[TypedValues.List] is { } list)
                ParseBackendData_List(data, field, list.ToJsonString());
            else if (KindOf(field.PropertyType) is { } kind)
                field.SetValue(data, Convert.ChangeType($"{typed[kind]}", field.PropertyType, CultureInfo.InvariantCulture));
        }
        return data;
    }

    /// <summary>Only the lists of once-only events are read from the typed form.</summary>
    public static void ParseBackendData_List<T>(T data, PropertyInfo field, string json)
    {
        if (field.PropertyType == typeof(List<All_Data.Unique_Event_T>))
            field.SetValue(data,
                JsonNode.Parse(json)!.AsArray().OfType<JsonObject>().Select(ParseBackendData<All_Data.Unique_Event_T>).ToList());
    }

    // The fields that a twin shares with its record come first.
    private static IEnumerable<PropertyInfo> FieldsOf<T>() =>
        typeof(T).GetProperties().Where(field => field.CanWrite).OrderBy(field => field.DeclaringType == typeof(T));

    private static string? KindOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 or TypeCode.Single => TypedValues.Number,
        TypeCode.String or TypeCode.DateTime => TypedValues.Text,
        TypeCode.Boolean => TypedValues.Truth,
        _ => null,
    };

    /// <summary>The row of a list table, as it is read back.</summary>
    public sealed class List_Get_Class<T>
    {
        public string inDate { get; init; } = "";
        public required T Data { get; init; }
    }
}
