namespace Tessivar.Game;

/// <summary>
/// Every file of the saves and the record that it holds: a file of each save part, the items' and the quests'. The saves are read
/// and written only under these names, so that a file added is one that the test of the rules' coverage walks before it is kept.
/// </summary>
public static class SaveFiles
{
    /// <summary>The record of each file, by the file's name.</summary>
    public static IReadOnlyDictionary<string, Type> All { get; } = new Dictionary<string, Type>(
    [
        .. Enum.GetValues<All_Data.SavePart>().Select(part => KeyValuePair.Create(All_Data.FileNameOf(part), All_Data.RecordTypeOf(part))),
        KeyValuePair.Create(ItemData.GameDataFileName, typeof(Item)),
        KeyValuePair.Create(QuestData.GameDataFileName, typeof(Quest)),
    ]);

    /// <summary>Throws unless the file, whatever folder it is in, is one of the saves' and holds this record.</summary>
    internal static void Check(string path, Type record)
    {
        string name = Path.GetFileName(path);
        if (!All.TryGetValue(name, out var held) || held != record)
            throw new ArgumentException($"{name} is not a file of the saves that holds a {record.Name}: name it among the saves' files, whose rules it then needs.");
    }
}
