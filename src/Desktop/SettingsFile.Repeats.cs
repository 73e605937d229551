using System.Text;
using System.Text.Json;

namespace Tessivar.Desktop;

public static partial class SettingsFile
{
    private static readonly JsonReaderOptions ReaderOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The first name that an object gives again, in any letter case as names are read, and its line; null when there is none before
    /// the text ends or stops being JSON, which the reading then tells.
    /// </summary>
    private static (string Name, int Line)? Repeated(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, ReaderOptions);
        Stack<HashSet<string>> objects = [];
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.StartObject)
                    objects.Push(new(StringComparer.OrdinalIgnoreCase));
                else if (reader.TokenType == JsonTokenType.EndObject)
                    objects.Pop();
                else if (reader.TokenType == JsonTokenType.PropertyName && !objects.Peek().Add(reader.GetString()!))
                    return (reader.GetString()!, 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n'));
            }
        }
        catch (JsonException)
        {
            // Broken JSON is told by the reading, with what it expected.
        }
        return null;
    }
}
