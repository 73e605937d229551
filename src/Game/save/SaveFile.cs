using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessivar.Game;

/// <summary>Reads and writes a record as one JSON object in the player's data folder.</summary>
public static class SaveFile
{
    private static JsonSerializerOptions Format => SaveContract.Format;

    private static readonly JsonWriterOptions WriterFormat = new() { Encoder = Format.Encoder, Indented = Format.WriteIndented };

    // The writer escapes, so the records known at build time may take their generated way straight to it.
    private static readonly JsonSerializerOptions WriteFormat = new()
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SaveRecords.Default, Format.TypeInfoResolver),
        RespectNullableAnnotations = true,
    };

    // A save is made anew at every change, and the biggest is too long for the young generation: each thread writes into one buffer.
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? text;

    [ThreadStatic]
    private static Utf8JsonWriter? writer;

    private static DataFolder Folder => World.Current.Host.Files;

    public static bool Exists(string fileName) => Folder.Exists(fileName);

    /// <summary>A failure is logged and leaves the old file as it was.</summary>
    public static void Write(string fileName, object record)
    {
        SaveFiles.Check(fileName, record.GetType());
        if (GameSet.Instance is { IsDeveloperMode: true, JsonConvert: true })
        {
            Folder.Write(fileName, JsonSerializer.Serialize(record));
            return;
        }

        text ??= new ArrayBufferWriter<byte>();
        text.ResetWrittenCount();
        writer ??= new Utf8JsonWriter(text, WriterFormat);
        writer.Reset(text);
        JsonSerializer.Serialize(writer, record, record.GetType(), WriteFormat);
        writer.Flush();
        Folder.Write(fileName, text.WrittenSpan);
    }

    /// <summary>Writes the record as it is at the start of the next frame (or sooner, should the file be read or written first).</summary>
    public static void WriteSoon(string fileName, object record) => Folder.WriteSoon(fileName, () => Write(fileName, record));

    /// <summary>
    /// The most that a save file may hold, far above the largest that play makes (see the saves' page in docs): one larger is set
    /// aside unread, as a damaged one is, so that a huge file never runs the game out of memory.
    /// </summary>
    public const int MostBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Null when there is no file, or when it holds no record at all: then it, or whatever else has its name, is logged and set aside.
    /// Otherwise each member is read on its own: one that cannot be read takes its value in <paramref name="newGame"/>, if given.
    /// </summary>
    /// <remarks>A value that was brought into its type or replaced is logged, and the file written again at once.</remarks>
    public static T? Read<T>(string fileName, T? newGame = null) where T : class
    {
        SaveFiles.Check(fileName, typeof(T));
        if (!Folder.Holds(fileName))
            return null;

        try
        {
            using var document = JsonDocument.Parse(Folder.Read(fileName, MostBytes));
            var reader = new SaveReader(Path.GetFileName(fileName));
            var record = reader.Read(document.RootElement, (T)SaveContract.NewRecord(typeof(T)), newGame);
            if (reader.Changed)
                Write(fileName, record);
            return record;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Folder.SetAside(fileName, exception.Message);
            return null;
        }
    }

    /// <summary>
    /// A record from outside read member by member from a save's JSON, as <see cref="Read{T}"/> reads a file, each repair logged
    /// under the source; only a <see cref="SaveDoor"/> hands it out. Throws a <see cref="JsonException"/> when it holds nothing of the record.
    /// </summary>
    public static Arrival<T> FromSave<T>(JsonElement save, string source) where T : class =>
        new(new SaveReader(source).Read(save, (T)SaveContract.NewRecord(typeof(T)), newGame: null));

    public static string ToJson(object record) => JsonSerializer.Serialize(record, Format);

    /// <summary>
    /// A record or a reply from outside, which only a <see cref="SaveDoor"/> hands out. Throws a <see cref="JsonException"/> unless the
    /// text has a member of the record, and no null in a list.
    /// </summary>
    public static Arrival<T> FromJson<T>(string text) where T : class
    {
        using var document = JsonDocument.Parse(text);
        JsonElement root = document.RootElement;
        var members = Format.GetTypeInfo(typeof(T)).Properties;
        bool recognised = root.ValueKind == JsonValueKind.Object && members.Any(member => root.TryGetProperty(member.Name, out _));
        if (!recognised || HasNullEntry(root))
            throw new JsonException($"It holds no {typeof(T).Name} record.");

        return new(root.Deserialize<T>(Format)!);
    }

    private static bool HasNullEntry(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().Any(member => HasNullEntry(member.Value)),
        JsonValueKind.Array => element.EnumerateArray().Any(entry => entry.ValueKind == JsonValueKind.Null || HasNullEntry(entry)),
        _ => false,
    };
}
