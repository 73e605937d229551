using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessivar.Desktop;

/// <summary>
/// Reads the optional settings.json. A misspelt name is an error, and so is a name given twice, so that no setting is ignored in
/// silence.
/// </summary>
public static partial class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Far more than any settings take; a larger file is refused unread.</summary>
    public const int MostBytes = 1 << 20;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new DefinedEnumConverter() },
    };

    // The reader's own account of a syntax error ends with where it is, which the message gives in its own words.
    private const string ReaderPlace = " LineNumber:";

    public static GameSettings Read(DataFolder files)
    {
        if (!files.Holds(Name))
            return new();

        string text;
        try
        {
            text = files.Read(Name, MostBytes);
        }
        catch (FileTooLargeException)
        {
            throw new StartException($"{files.Path}{Name} is larger than {MostBytes >> 20} MB, far more than any settings take, and is not read.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{files.Path}{Name} cannot be read: {problem.Message}");
        }

        if (Repeated(text) is { } repeated)
            throw new StartException($"{files.Path}{Name}, line {repeated.Line}: {Quote.Of(repeated.Name)} is given more than once.");
        try
        {
            return string.IsNullOrWhiteSpace(text)
                ? throw new JsonException()
                : JsonSerializer.Deserialize<GameSettings>(text, Options) ?? throw new JsonException();
        }
        catch (JsonException problem)
        {
            throw new StartException($"{files.Path}{Name}, {Place(text, problem)}: {Complaint(problem)}");
        }
    }

    private static string Complaint(JsonException problem) => problem switch
    {
        { InnerException: JsonException syntax } => syntax.Message.Split(ReaderPlace)[0].Trim(),
        { Path: null or "$" } => "this is not a JSON object.",
        _ => $"{Quote.Of(problem.Path[2..])} is unknown or has a bad value.",
    };

    // The reader counts from 0, and in bytes: the column is given in characters, as an editor shows it.
    private static string Place(string text, JsonException problem)
    {
        long line = problem.LineNumber ?? 0;
        if (problem.InnerException is not JsonException || problem.BytePositionInLine is not { } bytes)
            return $"line {line + 1}";

        string lineText = text.Split('\n').ElementAtOrDefault((int)line) ?? "";
        byte[] lineBytes = Encoding.UTF8.GetBytes(lineText);
        int column = Encoding.UTF8.GetCharCount(lineBytes, 0, (int)Math.Min(bytes, lineBytes.Length)) + 1;
        return $"line {line + 1}, column {column}";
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
