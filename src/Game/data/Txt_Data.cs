namespace Tessivar.Game;

/// <summary>The design tables and the text table, which everything reads and nothing changes.</summary>
public sealed partial class Txt_Data : CoreObject<Txt_Data>
{
    private const string TextTable = "Talk_Data";

    /// <summary>The rows of every table as read, held from the reading until the conversions are done.</summary>
    private Dictionary<string, List<Dictionary<string, CsvCell>>>? rawRows;

    public Language_Data Language { get; private set; } = new();

    /// <summary>The text with this id in the player's language. An id beyond the table throws.</summary>
    public string DisPlayTalk(int Num)
    {
        bool global = GameSet.Instance.m_PublishMode == GameSet.Publish_Mode.Global;
        return Language.In(global ? All_Data.Instance.m_Option.Language : Language_Data.Korean)?[Num] ?? "";
    }

    /// <summary>Fills a new store while its scene is built, so that a bad table stops the start instead of being logged.</summary>
    public static Txt_Data Editor_Data_Read()
    {
        var tables = new Txt_Data();
        tables.TxT_Data_Read();
        return tables;
    }

    public void Initialize_Language() => Language = ReadLanguage(RawRows(TextTable));

    /// <summary>Whether the Korean texts still match their resource.</summary>
    public bool TxT_Data_Check() => ReadLanguage(CSVReader.Read(TextTable)).Kr.SequenceEqual(Language.Kr);

    /// <summary>Whether the basic table still matches its resource.</summary>
    public bool Check_Basic()
    {
        var rows = RowConverter.Convert<Basic_Data>(CSVReader.Read(nameof(Basic_Data)));
        return rows.Select(row => row.Unique_Id).SequenceEqual(Basic.Select(row => row.Unique_Id))
            && rows.SelectMany(row => row.Value).SequenceEqual(Basic.SelectMany(row => row.Value));
    }

    private static Language_Data ReadLanguage(List<Dictionary<string, CsvCell>> rows)
    {
        var texts = new Language_Data();
        foreach (var (language, column) in Language_Data.Columns.Index())
        {
            foreach (var (id, row) in rows.Index())
                texts.In(language)!.Add(RowConverter.ReadCell(TextTable, id, row, column, cell => cell.TextForm));
        }
        return texts;
    }

    /// <summary>A table is named after its row record.</summary>
    private List<T> Read<T>() where T : class, IRow, new() => RowConverter.Convert<T>(RawRows(typeof(T).Name));

    /// <summary>The rows read with the other tables, or read now for a conversion of its own.</summary>
    private List<Dictionary<string, CsvCell>> RawRows(string resource) =>
        rawRows?.GetValueOrDefault(resource) ?? CSVReader.Read(resource);
}
