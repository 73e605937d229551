namespace Tessivar.Game;

/// <summary>
/// The one way in to the records for what comes from outside the saves' files: the cloud's copy, the backend's rows, the web API's
/// replies and the developers' switches. Whatever comes in is brought into the saves' rules before anything else reads it, each
/// repair logged under its file.
/// </summary>
/// <remarks>What is read from outside comes shut in an <see cref="Arrival{T}"/>, which only a door that is open opens.</remarks>
public sealed class SaveDoor
{
    private bool open = true;

    private SaveDoor(string source) => Source = source;

    /// <summary>Where what comes in is from, as the log names it.</summary>
    public string Source { get; }

    /// <summary>Lets <paramref name="putInPlace"/> put what came from <paramref name="source"/> into the records, then settles every one.</summary>
    public static void TakeIn(string source, Action<SaveDoor> putInPlace)
    {
        var door = new SaveDoor(source);
        try
        {
            putInPlace(door);
        }
        finally
        {
            door.open = false;
            Settle();
        }
    }

    /// <summary>Hands out what arrived, while the door is open.</summary>
    internal T Let<T>(T arrived) =>
        open ? arrived : throw new InvalidOperationException($"What came from {Source} was opened after its door had shut, where no rule settles it.");

    // A reply may come before the records are made, and then has none to settle.
    private static void Settle()
    {
        Singleton<All_Data>.Current?.SettleRanges();
        Singleton<ItemData>.Current?.SettleRanges();
        Singleton<QuestData>.Current?.SettleRanges();
    }
}

/// <summary>A value read from outside the saves' files, which only an open <see cref="SaveDoor"/> hands out.</summary>
public sealed class Arrival<T>(T value) where T : class
{
    public T Open(SaveDoor door) => door.Let(value);
}
