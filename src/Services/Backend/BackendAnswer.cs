using System.Text.Json.Nodes;

namespace Tessivar.Services;

/// <summary>What the backend said to a call. Made with no arguments, it is the empty answer.</summary>
public sealed record BackendAnswer(string StatusCode = "", JsonObject? Body = null)
{
    /// <summary>The error code of a lost connection, and of nothing else.</summary>
    public const string ConnectionLost = "400";

    public const string RowIdKey = "inDate";

    public bool IsSuccess => StatusCode.StartsWith('2');
    public string ErrorCode => IsSuccess ? "" : StatusCode;

    /// <summary>In the typed form.</summary>
    public IEnumerable<JsonObject> Rows => (Body?["rows"] as JsonArray ?? []).OfType<JsonObject>();

    /// <summary>Of the row that was inserted, or of the first that was read.</summary>
    public string? RowId => Body?[RowIdKey]?.ToString() ?? Rows.FirstOrDefault()?[RowIdKey]?[TypedValues.Text]?.ToString();

    public JsonNode? Flattened => TypedValues.Flatten(Body);
}
