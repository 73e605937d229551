using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessivar.Services;

/// <summary>Keeps events in a local file, one line of JSON each. A full file replaces the one older file beside it.</summary>
public sealed class AnalyticsLog(string file, int fullBytes = 256 * 1024) : IAnalyticsSink
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Send<TValue>(string name, IReadOnlyDictionary<string, TValue>? values)
    {
        try
        {
            var log = new FileInfo(file);
            log.Directory?.Create();
            if (log.Exists && log.Length >= fullBytes)
                File.Move(file, file + ".old", overwrite: true);
            File.AppendAllText(file, JsonSerializer.Serialize(new { name, values }, Readable) + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // No event is worth troubling the player.
        }
    }
}
