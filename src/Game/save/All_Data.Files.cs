namespace Tessivar.Game;

public sealed partial class All_Data
{
    private static readonly string[] FileCodes = ["SA", "OP", "ST", "CH", "TI", "UN", "PE"];

    public static string Get_FilePath(string fileName) => World.Current.Host.Files.Path + fileName;

    public static string FileNameOf(SavePart part) => $"Tessivar_SModule_{FileCodes[(int)part]}.json";

    public void Save(SavePart part) => SaveFile.Write(FileNameOf(part), RecordOf(part));

    /// <summary>Null when the part has no file, or one that cannot be read.</summary>
    /// <remarks>A value that cannot be read takes the one that <paramref name="newGame"/> holds, if given.</remarks>
    public T? Load<T>(SavePart part, T? newGame = null) where T : class => SaveFile.Read(FileNameOf(part), newGame);

    public void Save_Data_All()
    {
        SaveEveryPart();
        ItemData.Instance.Save();
        QuestData.Instance.Save();
    }

    /// <summary>Saves a part and hands the fields that were changed, by name, to the backend mirror.</summary>
    public void Commit(SavePart part, params ReadOnlySpan<string> fields)
    {
        Save(part);
        Mirror(part, fields);
    }

    /// <summary>Queues the present values of some fields of a part for the backend, under the fields' own names.</summary>
    public void Mirror(SavePart part, params ReadOnlySpan<string> fields)
    {
        var record = (IMirroredRecord)RecordOf(part);
        ColumnSet columns = [];
        foreach (string name in fields)
            columns[name] = RecordCopy.ColumnOf(record, name);

        // The mirrored parts are numbered like their backend tables.
        BackEnd_Server_DB.Instance.SendColumns((BackEnd_Server_DB.SendDataType)part, record.inDate, columns);
    }

    /// <summary>The record that a part's file holds.</summary>
    public static Type RecordTypeOf(SavePart part) => part switch
    {
        SavePart.SaveData => typeof(SaveGameData),
        SavePart.Option => typeof(Option),
        SavePart.Store => typeof(Store),
        SavePart.Character => typeof(Character),
        SavePart.Timer => typeof(Timer),
        SavePart.Unique_Events => typeof(Unique_Events),
        SavePart.Personal_Option => typeof(Personal_Option),
        _ => throw new ArgumentOutOfRangeException(nameof(part)),
    };

    private object RecordOf(SavePart part) => part switch
    {
        SavePart.SaveData => m_SaveData,
        SavePart.Option => m_Option,
        SavePart.Store => m_Store,
        SavePart.Character => m_Character,
        SavePart.Timer => m_Timer,
        SavePart.Unique_Events => m_Unique_Events,
        SavePart.Personal_Option => m_Personal_Option,
        _ => throw new ArgumentOutOfRangeException(nameof(part)),
    };

    // A data folder that was deleted or replaced while the game ran is to hold every file again, not only the next that changes.
    private void RewriteWhenTheFolderIsLost() => World.Current.Host.Files.WriteEverything = Save_Data_All;

    private void SaveEveryPart()
    {
        foreach (SavePart part in Enum.GetValues<SavePart>())
            Save(part);
    }

    // Any of these shows that the player has played: without the first, only the story and the currencies are lost.
    private static IEnumerable<string> ProgressFiles =>
        [FileNameOf(SavePart.SaveData), FileNameOf(SavePart.Character), ItemData.Get_FilePath(ItemData.GameDataFileName)];

    private static IEnumerable<string> EveryFile =>
    [
        .. Enum.GetValues<SavePart>().Select(FileNameOf), ItemData.Get_FilePath(ItemData.GameDataFileName),
        QuestData.Get_FilePath(QuestData.GameDataFileName),
    ];

    // A new game writes every file, so whatever is left of an earlier one is kept beside it first.
    private static void KeepAsideBeforeANewGame()
    {
        foreach (string file in EveryFile.Where(SaveFile.Exists))
            World.Current.Host.Files.KeepAside(file, "a new game starts in its place");
    }

    private void LoadEveryPart()
    {
        // The new-game records, set up before, stand for the values that cannot be read.
        var loaded = Load(SavePart.SaveData, m_SaveData);
        m_SaveData = loaded ?? m_SaveData;
        m_Option = Load(SavePart.Option, m_Option) ?? m_Option;
        m_Store = Load(SavePart.Store, m_Store) ?? m_Store;
        var hero = Load(SavePart.Character, m_Character);
        characterLost = hero is null;
        m_Character = hero ?? m_Character;
        m_Timer = Load(SavePart.Timer, m_Timer) ?? m_Timer;
        m_Unique_Events = Load(SavePart.Unique_Events, m_Unique_Events) ?? m_Unique_Events;
        m_Personal_Option = Load(SavePart.Personal_Option, m_Personal_Option) ?? m_Personal_Option;

        if (loaded is null)
            StartProgressAnew();
    }

    // Saved at once: were it left missing, the next start would count as a first run and overwrite the others.
    private void StartProgressAnew()
    {
        // The hero or his items are kept, so the opening is not played again over them.
        if (ProgressFiles.Skip(1).Any(SaveFile.Exists))
        {
            m_SaveData.FirstStart = false;
            Log.Warning($"{FileNameOf(SavePart.SaveData)} is missing or unreadable: the story and the currencies start anew, the hero and his items are kept.");
        }
        Save(SavePart.SaveData);
    }
}
