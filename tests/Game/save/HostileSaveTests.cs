/*
 * Drives the save files through two kinds of extreme content. One theory overwrites the numbers or
 * lists of one file on disk with a hostile value, then starts the game, visits the pages and
 * compares what is written back with memory. The other sets each value under a range to its least
 * or most and expects reading and settling to change nothing. Both take the file names and record
 * types from the same table, and need a populated game first, since an empty list gives them
 * nothing to alter.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>Saves whose every number or list is hostile still start, show every town page, and are written back.</summary>
public sealed class HostileSaveTests() : GameTest(start: false)
{
    private static IReadOnlyDictionary<string, Type> Records => SaveRuleCoverageTests.Files;

    /// <summary>
    /// These are JSON texts, parsed as they stand: 2147483648 is one past the largest int, 1e39 is
    /// beyond float and 1e400 beyond double, while the quoted NaN puts a string where a number
    /// belongs.
    /// </summary>
    private static readonly string[] Numbers = ["-1", "-1000000000", "2147483648", "2147483647", "1e39", "1e400", "\"NaN\""];

    public static TheoryData<string, string> Cases
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (string file in Records.Keys)
            {
                foreach (string hostile in (string[])[.. Numbers, "[]", "overlong"])
                    cases.Add(file, hostile);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHostileValueStartsTheGameShowsEveryPageAndIsWrittenBack(string file, string hostile)
    {
        // The first start fills the saves with a quest, an item and daily quests, and quitting
        // writes them out, so that the file exists and has entries to spoil before the second
        // start reads it.
        Game.StartInTown(Driver.SettledQuest);
        ItemData.Instance.Add_Equipment(ItemIds.Runestone, Rank.Rare, save: false);
        QuestData.Instance.Initialize_DailyQuest(save: false);
        Game.World.Quit();
        string path = Game.DataPath + file;
        File.WriteAllText(path, Spoil(JsonNode.Parse(File.ReadAllText(path)), Records[file], hostile)!.ToJsonString());

        var faults = Game.CatchFaults(() => Game.StartInTown());
        SaveDrive.Pages(Game);
        Saves.Save_Data_All();

        // Each value costs only itself: no file is set aside.
        Assert.Empty(faults);
        Assert.Empty(Game.World.Host.Files.KeptAside);

        // Every file is compared, not just the spoilt one, so a value that was repaired in memory
        // but not saved, or that upset another file, shows up here.
        Assert.All(Written, written => Assert.Equal(SaveFile.ToJson(written.Value()), File.ReadAllText(Game.DataPath + written.Key)));
    }

    public static TheoryData<string, bool> Ends
    {
        get
        {
            TheoryData<string, bool> cases = [];
            foreach (string file in Records.Keys)
            {
                cases.Add(file, false);
                cases.Add(file, true);
            }
            return cases;
        }
    }

    /// <summary>
    /// The least and the most that each range of the saves' table allows are read and settled as they are, and written back to the
    /// same text: the bounds clip nothing that the rules allow, and the reader changes no value.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ends))]
    public void EveryRangesEndsSurviveALoadAndASave(string file, bool most)
    {
        // The lists are given entries because a range without a single target fails the test
        // below. The first and last materials are both added, and the store indexes and positions
        // get zeros that the loop then overwrites.
        Game.StartCore();
        ItemData.Instance.Add_Equipment(ItemIds.Runestone, Rank.Rare, save: false);
        foreach (var material in (string[])[Tables.Material[0].Unique_Id, Tables.Material[^1].Unique_Id])
            ItemData.Instance.Add_Material(material, 1, decomposition: false, save: false);
        QuestData.Instance.Initialize_DailyQuest(save: false);
        Saves.m_Store.RandomStoreIdx = [0, 0];
        Saves.m_Store.DungeonStoreIdx = [0];
        foreach (var position in typeof(Personal_Option).GetProperties().Where(property => property.Name.EndsWith("_Position", StringComparison.Ordinal)))
            position.SetValue(Saves.m_Personal_Option, new List<float> { 0, 0 });
        var ranges = SaveRanges.All.OfType<SaveRange>().Where(range => range.File == file && !range.AfterItems).ToList();
        foreach (var range in ranges)
        {
            var targets = range.In(Written[file]()).ToList();
            Assert.True(targets.Count > 0, $"{range.Path} has no value to try");
            // A bound may depend on where the value sits, so it is asked for per target, then
            // converted to the target's own type, as a boxed number of another type could not be
            // assigned.
            foreach (var target in targets)
                target.Set(Convert.ChangeType(most ? range.Most(target.Where) : range.Least(target.Where), target.Type, CultureInfo.InvariantCulture));
        }
        string path = Game.DataPath + file;
        SaveFile.Write(path, Written[file]());
        string saved = File.ReadAllText(path);
        var bounds = new SaveBounds(file);

        // The record type is known only at run time, so the generic reader is called through
        // reflection. The same bounds object goes through settling and is asked afterwards whether
        // it changed anything; equal text alone is checked separately.
        var faults = Game.CatchFaults(() =>
        {
            var read = typeof(SaveFile).GetMethod(nameof(SaveFile.Read))!.MakeGenericMethod(Records[file]).Invoke(null, [path, null])!;
            SaveRanges.Settle(file, read, bounds);
            SaveFile.Write(path, read);
        });

        Assert.Empty(faults);
        Assert.False(bounds.Changed, "a value at the end of its range was changed");
        Assert.Equal(saved, File.ReadAllText(path));
    }

    /// <summary>
    /// Needs an entry for every file in Records, or the lookup by file name throws. Each entry is a
    /// function, so the object is fetched when called, which after a restart is the one then
    /// loaded.
    /// </summary>
    private static Dictionary<string, Func<object>> Written => new()
    {
        [FileNameOf(SavePart.SaveData)] = () => Saves.m_SaveData,
        [FileNameOf(SavePart.Option)] = () => Saves.m_Option,
        [FileNameOf(SavePart.Store)] = () => Saves.m_Store,
        [FileNameOf(SavePart.Character)] = () => Saves.m_Character,
        [FileNameOf(SavePart.Timer)] = () => Saves.m_Timer,
        [FileNameOf(SavePart.Unique_Events)] = () => Saves.m_Unique_Events,
        [FileNameOf(SavePart.Personal_Option)] = () => Saves.m_Personal_Option,
        [ItemData.GameDataFileName] = () => ItemData.Instance.saveData,
        [QuestData.GameDataFileName] = () => QuestData.Instance.saveData,
    };

    /// <summary>Puts the hostile value in place of every number, or every list, of a file; a fraction only where it fits.</summary>
    private static JsonNode? Spoil(JsonNode? node, Type type, string hostile)
    {
        // For a list this is the type of its elements, which the items below are judged by; for
        // anything else it is the type itself.
        Type entry = type.IsGenericType ? type.GetGenericArguments()[0] : type;
        switch (node)
        {
            case JsonObject record:
                // The members are copied to a list first because the loop assigns to the record it
                // walks.
                foreach (var (name, member) in record.ToList())
                    record[name] = Spoil(member, type.GetProperty(name)?.PropertyType ?? typeof(object), hostile);
                return record;
            case JsonArray when hostile == "[]":
                return new JsonArray();
            // Only lists of plain values are stretched, to 40 copies of their first; lists of
            // records fall through to the next case, which looks for lists inside them. Each copy
            // is cloned because a JSON node can have only one parent.
            case JsonArray list when hostile == "overlong" && list.Count > 0 && list[0] is JsonValue:
                return new JsonArray([.. Enumerable.Range(0, 40).Select(_ => list[0]!.DeepClone())]);
            case JsonArray list:
                return new JsonArray([.. list.Select(item => Spoil(item?.DeepClone(), entry, hostile))]);
            case JsonValue value when value.GetValueKind() == JsonValueKind.Number && hostile is not ("[]" or "overlong"):
                // Only the two exponent texts contain an "e", so 1e39 replaces a float or double
                // and leaves an int as it was, whereas -1 or the quoted NaN replaces any number.
                bool fraction = hostile.Contains('e', StringComparison.Ordinal);
                return fraction && type != typeof(float) && type != typeof(double) ? node : JsonNode.Parse(hostile);
            default:
                return node;
        }
    }
}
