using System.Text;
using System.Text.RegularExpressions;
using CsvRow = System.Collections.Generic.Dictionary<string, Tessivar.Game.CsvCell>;

namespace Tessivar.Game;

/// <summary>Turns a comma-separated table into rows that map column names to cells.</summary>
public static partial class CSVReader
{
    private const char TRIM_CHARS = '"';
    private const char ByteOrderMark = '\uFEFF';

    private static readonly string[] LINE_SPLIT_RE = ["\r\n", "\n\r", "\n", "\r"];

    /// <summary>A comma outside quotes: one that is followed by an even number of them.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex SPLIT_RE { get; }

    /// <summary>Reads the design table of this name.</summary>
    public static List<CsvRow> Read(string file) => Parse(World.Current.Catalog.ReadText($"Data/{file}.csv"));

    /// <summary>The most that a table on disk is read to: some hundred times the largest of the design tables.</summary>
    public const int MostBytes = 16 << 20;

    /// <summary>The line of its file, counted from 1, on which each row of the design table of this name stands.</summary>
    public static List<int> RowLines(string file) => RowLinesOf(World.Current.Catalog.ReadText($"Data/{file}.csv"));

    /// <summary>The line, counted from 1, on which each row of a table's text stands, by the rule that <see cref="Parse"/> keeps rows.</summary>
    public static List<int> RowLinesOf(string text) => [.. KeptLines(Lines(text)).Select(row => row.Line)];

    /// <summary>Reads a table from disk, with every cell left as text.</summary>
    public static List<CsvRow> Read(string file, string encoding, bool isPlainPath)
    {
        string path = isPlainPath ? file : All_Data.Get_FilePath(file.Replace("Assets/DataFiles/", ""));
        return Split(Encoding.GetEncoding(encoding).GetString(PlainFile.ReadBytes(path, MostBytes)), CsvCell.Plain);
    }

    /// <summary>Reads a design table from its text, in which &lt;br&gt; is a line break and &lt;c&gt; a comma.</summary>
    public static List<CsvRow> Parse(string text) =>
        Split(text, cell => CsvCell.Typed(cell.Replace("<br>", "\n").Replace("<c>", ",")));

    private static List<CsvRow> Split(string text, Func<string, CsvCell> convert)
    {
        string[] lines = Lines(text);
        string[] columns = SplitCells(lines[0]);
        List<CsvRow> rows = new(lines.Length);
        foreach (var (_, cells) in KeptLines(lines))
        {
            CsvRow row = new(columns.Length);
            for (int i = 0; i < Math.Min(columns.Length, cells.Length); i++)
            {
                row[columns[i]] = convert(cells[i].Trim(TRIM_CHARS).Replace("\\", ""));
            }

            rows.Add(row);
        }

        return rows;
    }

    private static string[] Lines(string text) => text.TrimStart(ByteOrderMark).Split(LINE_SPLIT_RE, StringSplitOptions.None);

    /// <summary>The lines that are rows, with their numbers from 1: those after the header whose first cell is not empty.</summary>
    private static IEnumerable<(int Line, string[] Cells)> KeptLines(string[] lines) =>
        lines.Index().Skip(1).Select(line => (Line: line.Index + 1, Cells: SplitCells(line.Item))).Where(row => row.Cells[0].Length > 0);

    private static string[] SplitCells(string line) => line.Contains('"') ? SPLIT_RE.Split(line) : line.Split(',');
}
