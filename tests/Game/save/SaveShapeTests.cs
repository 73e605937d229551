using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessivar.Tests;

/// <summary>
/// A rule reaches every member that the reader fills, whatever its shape: a field, a property whose setter is not public, a list
/// of arrays, an array of records and a record inside a record are read from a save and brought into their rules.
/// </summary>
public sealed class SaveShapeTests() : GameTest
{
    private const string File = "shapes";

    /// <summary>A record of every shape that a save may hold beside plain properties.</summary>
    public sealed class Shapes
    {
        [JsonInclude]
        public int Field;

        [JsonInclude]
        public int Hidden { get; internal set; }

        public List<int[]> Rows { get; set; } = [];

        public Entry[] Entries { get; set; } = [];

        public Entry Inner { get; set; } = new();
    }

    public sealed class Entry
    {
        public string Id { get; set; } = "";
        public float Share { get; set; }
    }

    private const string Hostile = """
        {
          "Field": 2000000000,
          "Hidden": -7,
          "Rows": [[1, -99999999, 3], [4, 5, 6, 7], [8]],
          "Entries": [{ "Id": "a", "Share": 9 }, { "Id": "nope", "Share": 1 }, { "Id": "b", "Share": -1 }],
          "Inner": { "Id": "a", "Share": 1e30 }
        }
        """;

    private static readonly string[] Known = ["a", "b"];

    public static TheoryData<string, string> Cases => new()
    {
        { "Field", "100" },
        { "Hidden", "0" },
        { "Rows", "[[1,-99999999,3],[4,5,6,7]]" },
        { "Rows[]", "[[1,-99999999,3],[4,5,6],[8]]" },
        { "Rows[][]", "[[1,0,3],[4,5,6,7],[8]]" },
        { "Entries[].Id", """[{"Id":"a","Share":9},{"Id":"b","Share":-1}]""" },
        { "Entries[].Share", """[{"Id":"a","Share":2},{"Id":"nope","Share":1},{"Id":"b","Share":0}]""" },
        { "Inner.Share", """{"Id":"a","Share":2}""" },
    };

    private static SaveRule RuleOf(string path) => path switch
    {
        "Rows" => new SaveLength(File, path, _ => 2),
        "Rows[]" => new SaveLength(File, path, _ => 3),
        "Entries[].Id" => new SaveIds(File, path, _ => Known, null),
        _ when path.EndsWith("Share", StringComparison.Ordinal) => new SaveRange(File, path, IsWhole: false, _ => 0, _ => 2),
        _ => new SaveRange(File, path, IsWhole: true, _ => 0, _ => 100),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARuleBringsAHostileValueOfAnyShapeIntoItself(string path, string expected)
    {
        using var save = JsonDocument.Parse(Hostile);
        var arrival = SaveFile.FromSave<Shapes>(save.RootElement, File);
        Shapes record = new();
        SaveDoor.TakeIn(File, door => record = arrival.Open(door));
        var bounds = new SaveBounds(File);

        RuleOf(path).Settle(record, bounds);

        string member = path.Split('[', '.')[0];
        var written = JsonDocument.Parse(SaveFile.ToJson(record)).RootElement.GetProperty(member).GetRawText();
        Assert.Equal(expected, written);
        Assert.True(bounds.Changed, $"{path} was not logged as repaired");
    }
}
