/*
 * Packs eight live records into one JSON text for a cloud save and puts such a text back into the
 * running game. SDK_JNI sends what OnSavedGameSaved returns, and gives a downloaded text to
 * OnSavedGameLoaded, whose answer goes to the settings page. Loading parses every record before it
 * replaces any, then rebuilds what depends on them and writes the files.
 */
using System.Text.Json;

namespace Tessivar.Game;

/// <summary>Turns the whole save, less the personal options, into one text for the cloud, and back.</summary>
public sealed class Simple_GPGS : CoreObject<Simple_GPGS>
{
    private const string TestFileName = "Test_SendData";

    public static string Get_FilePath(string fileName) => All_Data.Get_FilePath(fileName);

    public string OnSavedGameSaved()
    {
        // Set_Save only borrows the live records, so the snapshot is turned into text at once,
        // before the game can change them.
        var snapshot = new All_Data_For_Server();
        snapshot.Set_Save();
        return SaveFile.ToJson(snapshot);
    }

    /// <summary>Makes a snapshot the game, stats and files included. One that is not whole changes nothing.</summary>
    public bool OnSavedGameLoaded(string data)
    {
        // The callback returns no value, so this flag carries the outcome out; it turns true only
        // after Set_Load has finished.
        bool whole = false;
        SaveDoor.TakeIn("the cloud's copy", door =>
        {
            if (All_Data_For_Server.Read(data, door) is not { } snapshot)
                return;
            snapshot.Set_Load();
            whole = true;
        });
        if (!whole)
            return false;

        // These steps work on the records just installed, so they must follow Set_Load. Saving
        // comes last, after the stats have been set up again.
        Ledger.Restore();
        PlayerData.Instance.Ap.Magnet = 0;
        All_Data.Instance.PlusStat_Initialize();
        All_Data.Instance.Data_Update();
        All_Data.Instance.Save_Data_All();
        return true;
    }

    public void Test_SendData() => World.Current.Host.Files.Write(Get_FilePath(TestFileName), OnSavedGameSaved());

    /// <summary>The snapshot. Each member has the form of that record's own file.</summary>
    public sealed class All_Data_For_Server
    {
        public All_Data.SaveGameData SaveGameData { get; private set; } = new();
        public All_Data.Option Option { get; private set; } = new();
        public All_Data.Store Store { get; private set; } = new();
        public All_Data.Character Character { get; private set; } = new();
        public All_Data.Timer Timer { get; private set; } = new();
        public All_Data.Unique_Events Unique_Event { get; private set; } = new();
        public Item Item { get; private set; } = new();
        public Quest Quest { get; private set; } = new();

        public void Set_Save()
        {
            var live = All_Data.Instance;
            (SaveGameData, Option, Store) = (live.m_SaveData, live.m_Option, live.m_Store);
            (Character, Timer, Unique_Event) = (live.m_Character, live.m_Timer, live.m_Unique_Events);
            (Item, Quest) = (ItemData.Instance.saveData, QuestData.Instance.saveData);
        }

        /// <summary>
        /// Expects a snapshot from Read, in which all eight records were found.
        /// </summary>
        internal void Set_Load()
        {
            var live = All_Data.Instance;
            (live.m_SaveData, live.m_Option, live.m_Store) = (SaveGameData, Option, Store);
            (live.m_Character, live.m_Timer, live.m_Unique_Events) = (Character, Timer, Unique_Event);
            // These two are copied into the existing saveData objects, while the six above are
            // swapped whole. A reference taken earlier to one of those six still points to the old
            // record.
            RecordCopy.Fields(Item, ItemData.Instance.saveData);
            RecordCopy.Fields(Quest, QuestData.Instance.saveData);
        }

        /// <summary>The snapshot in a text from the cloud, or null when it is not whole; read only through the door that takes it in.</summary>
        internal static All_Data_For_Server? Read(string text, SaveDoor door)
        {
            try
            {
                using var document = JsonDocument.Parse(text);
                // TryGetProperty throws InvalidOperationException on anything but an object, which
                // the catch below would let through. A text such as "[]" is therefore turned into
                // a JsonException here.
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                    throw new JsonException("It is not a record of the save's parts.");
                // A missing member throws, so one absent record refuses the whole text instead of
                // leaving a default in its place.
                T Member<T>(string name) where T : class => document.RootElement.TryGetProperty(name, out var member)
                    ? SaveFile.FromSave<T>(member, $"the cloud's {name}").Open(door)
                    : throw new KeyNotFoundException($"It has no \"{name}\".");

                // The property names double as JSON keys. Renaming one makes texts stored under
                // the former name unreadable.
                return new()
                {
                    SaveGameData = Member<All_Data.SaveGameData>(nameof(SaveGameData)),
                    Option = Member<All_Data.Option>(nameof(Option)),
                    Store = Member<All_Data.Store>(nameof(Store)),
                    Character = Member<All_Data.Character>(nameof(Character)),
                    Timer = Member<All_Data.Timer>(nameof(Timer)),
                    Unique_Event = Member<All_Data.Unique_Events>(nameof(Unique_Event)),
                    Item = Member<Item>(nameof(Item)),
                    Quest = Member<Quest>(nameof(Quest)),
                };
            }
            catch (Exception exception) when (exception is JsonException or KeyNotFoundException)
            {
                Log.Warning($"The cloud's copy cannot be read: {exception.Message}");
                return null;
            }
        }
    }
}
