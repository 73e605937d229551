using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessivar.Services;

/// <summary>The backend's typed form, in which every value is an object whose one key names its kind.</summary>
public static class TypedValues
{
    public const string Text = "S";
    public const string Number = "N";
    public const string Truth = "BOOL";
    public const string List = "L";

    public static JsonObject TypedRow(JsonObject plain) => Map(plain, Typed);

    /// <summary>Turns every typed value, at any depth, into the plain one that it stands for.</summary>
    public static JsonNode? Flatten(JsonNode? node) => node switch
    {
        JsonObject { Count: 1 } typed when typed[Text] is JsonValue text => text.DeepClone(),
        JsonObject { Count: 1 } typed when (typed[Number] ?? typed[Truth]) is JsonValue value =>
            JsonNode.Parse(value.ToString().ToLowerInvariant()),
        JsonObject { Count: 1 } typed when typed[List] is JsonArray list => Flatten(list),
        JsonObject record => Map(record, Flatten),
        JsonArray list => new JsonArray([.. list.Select(Flatten)]),
        _ => node?.DeepClone(),
    };

    private static JsonNode? Typed(JsonNode? plain) => plain switch
    {
        null => null,
        JsonObject record => TypedRow(record),
        JsonArray list => new JsonObject { [List] = new JsonArray([.. list.Select(Typed)]) },
        _ => new JsonObject
        {
            [plain.GetValueKind() switch { JsonValueKind.String => Text, JsonValueKind.Number => Number, _ => Truth }] = plain.ToString(),
        },
    };

    private static JsonObject Map(JsonObject record, Func<JsonNode?, JsonNode?> convert) =>
        new(record.Select(column => KeyValuePair.Create(column.Key, convert(column.Value))));
}
