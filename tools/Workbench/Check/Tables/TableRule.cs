namespace Tessivar.Workbench;

/// <summary>What the readers of some design tables rely on.</summary>
public abstract class TableRule : ContentRule
{
    /// <summary>The scale of the tables' fine chances.</summary>
    protected const int Certain = 100_000;

    protected const string Nothing = "-";

    protected static readonly string[] Currencies = [Currency.Gold, Currency.Terranite, Currency.Immunestone];

    protected Inspection Content { get; private set; } = null!;
    protected Txt_Data Tables { get; private set; } = null!;

    /// <summary>Everything that a drop or a reward can name; nothing while the item tables are empty.</summary>
    protected IEnumerable<string> Goods => Tables.Material.Count == 0 ? [] :
    [
        .. Currencies, .. Keys(Tables.Equipment), .. Keys(Tables.Material), .. Keys(Tables.Important),
        .. Keys(Tables.MemorySoul), .. Keys(Tables.Pet),
    ];

    public sealed override void Check(Inspection content) => Check(content, Txt_Data.Editor_Data_Read());

    public void Check(Inspection content, Txt_Data tables)
    {
        (Content, Tables) = (content, tables);
        CheckTables();
    }

    protected abstract void CheckTables();

    protected TableCheck<T> Table<T>(List<T> rows) where T : IRow => new(Content, rows);

    protected static IEnumerable<string> Keys(IEnumerable<IKeyedRow> rows) => rows.Select(row => row.Unique_Id);

    protected static IEnumerable<string> Some(IEnumerable<string> names) => names.Where(name => name != Nothing);

    /// <summary>Cumulative thresholds never fall, and a roll below the last always finds one.</summary>
    protected static bool Rises(IEnumerable<int> thresholds, int? to = null) =>
        thresholds.Order().SequenceEqual(thresholds) && thresholds.LastOrDefault() is var last and > 0 && last == (to ?? last);
}
