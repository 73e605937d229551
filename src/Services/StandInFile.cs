using System.Text.Json;

namespace Tessivar.Services;

/// <summary>Where the stand-ins keep what the real services would: a folder of their own in the data folder.</summary>
internal static class StandIns
{
    public const string Folder = "services/";

    /// <summary>The most that a stand-in's file is read to, far beyond what play makes; a larger one is set aside unread.</summary>
    public const int MostBytes = 16 << 20;
}

/// <summary>
/// Where a stand-in keeps what the real service would, as a save is kept. Trouble with the file never reaches the game: one that
/// cannot be read is set aside, and logged, and the stand-in starts anew.
/// </summary>
internal sealed class StandInFile<T>(DataFolder files, string name) where T : class, new()
{
    private readonly string name = StandIns.Folder + name;

    public T Content => field ??= Read();

    public bool TrySave() => files.Write(name, JsonSerializer.Serialize(Content));

    private T Read()
    {
        if (!files.Holds(name))
            return new();
        try
        {
            return JsonSerializer.Deserialize<T>(files.Read(name, StandIns.MostBytes), JsonSerializerOptions.Strict) ?? new();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            files.SetAside(name, exception.Message);
            return new();
        }
    }
}
