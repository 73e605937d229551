using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessivar.Desktop;

/// <summary>Reads the optional settings.json. A misspelt name is an error, so that no setting is ignored in silence.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new DefinedEnumConverter() },
    };

    public static GameSettings Read(DataFolder files)
    {
        if (!files.Exists(Name))
            return new();

        try
        {
            return JsonSerializer.Deserialize<GameSettings>(files.Read(Name), Options) ?? throw new JsonException();
        }
        catch (JsonException problem)
        {
            string what =
                problem.Path is null or "$" ? "this is not a JSON object" : $"\"{problem.Path[2..]}\" is unknown or has a bad value";
            throw new StartException($"{files.Path}{Name}, line {problem.LineNumber + 1 ?? 1}: {what}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{files.Path}{Name} cannot be read: {problem.Message}");
        }
    }

    /// <summary>Takes a member's name or number, and refuses a number that names no member.</summary>
    private sealed class DefinedEnumConverter : JsonConverter<object>
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override object Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Enum.TryParse(type, JsonElement.ParseValue(ref reader).ToString(), ignoreCase: true, out object? member)
                && Enum.IsDefined(type, member)
                ? member
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
