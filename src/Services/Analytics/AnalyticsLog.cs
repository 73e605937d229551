using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessivar.Services;

/// <summary>
/// Keeps events in a file of the data folder, one line of JSON each, written as the saves are. A full file replaces the one older
/// file beside it. No event is worth troubling the player: one that cannot be written is lost.
/// </summary>
public sealed class AnalyticsLog(DataFolder files, string file, int fullBytes = 256 * 1024) : IAnalyticsSink
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Send<TValue>(string name, IReadOnlyDictionary<string, TValue>? values) =>
        files.Append(file, JsonSerializer.Serialize(new { name, values }, Readable), fullBytes);
}
