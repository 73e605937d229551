using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>
/// Each rule of the saves holds its ends against the game: every member is set to each end of what the tables and the rules allow,
/// and to one value past it, an unknown id, a megabyte of text and the calendar's ends; each such save is loaded, logs only its
/// repairs, is loaded again with nothing to repair, and carries the town, every tab of the storage with every hero and pet, the
/// story, the quests and one room of a dungeon. The ends are written here from the tables and the rules, not read from the saves'
/// table; each batch sets every member at once, each member is also taken past its ends alone, and a failure names the members
/// that it reached.
/// </summary>
public sealed partial class SaveRuleEndsTests() : GameTest(start: false)
{
    public enum Batch
    {
        /// <summary>Every value at the least that its rule allows, a text empty and an id naming nothing where it may.</summary>
        Least,

        /// <summary>Every value at the most that its rule allows, and every list as long as it may be.</summary>
        Most,

        /// <summary>Every value one below its least.</summary>
        Below,

        /// <summary>Every value one above its most, and a text one character longer.</summary>
        Above,

        /// <summary>Every list one entry longer than it may be.</summary>
        Longer,

        /// <summary>Every id one that no table holds, every text a megabyte, every moment at the calendar's end or unreadable.</summary>
        Unknown,

        /// <summary>The first entry of every list of records naming nothing, and every moment at the calendar's start.</summary>
        LeftOut,
    }

    public static TheoryData<Batch> Batches => [.. Enum.GetValues<Batch>()];

    [Theory]
    [MemberData(nameof(Batches))]
    public void EveryMemberAtAndPastTheEndsOfItsRuleLeavesAGameThatGoesOn(Batch batch)
    {
        Prepare();
        var probes = Probes.Where(probe => probe.Batch == batch).ToList();
        Assert.NotEmpty(probes);

        // The first load repairs what is past its rule, and only that.
        var wrong = Loaded(probes);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        Game.World.Quit();

        // The second has nothing left to repair, and the game goes on from it.
        Game.Warnings.Clear();
        SaveDrive.ToTown(Game);
        Assert.Empty(RepairedMembers());
        SaveDrive.Town(Game);
        SaveDrive.StoryGoesOn();
        SaveDrive.DungeonRoom(Game);
    }

    /// <summary>
    /// Each member past its ends on its own, every other as play left it: a bound that hangs on another member, as the experience's
    /// on the level, is probed where that member stands in play and not only at that member's own end.
    /// </summary>
    [Fact]
    public void EachMemberPastItsEndsAloneIsRepairedAndNothingElse()
    {
        Prepare();
        var played = SaveFiles.All.Keys.ToDictionary(file => file, file => File.ReadAllText(Game.DataPath + file));
        var probes = Probes.Where(probe => probe is { Repairs: true, WithItsBatch: false, FarPast: false }).ToList();
        List<string> wrong = [];
        foreach (var probe in probes)
        {
            foreach (var (file, text) in played)
                File.WriteAllText(Game.DataPath + file, text);
            wrong.AddRange(Loaded([probe]).Select(fault => $"{fault} (alone, {probe.Batch})"));
            Game.World.Quit();
        }

        Assert.True(probes.Count > 100, $"only {probes.Count} members were probed alone");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Writes the probes into the save and loads it once; hands back what the load did that it should not have.</summary>
    private List<string> Loaded(List<Probe> probes)
    {
        var files = Spoil(probes);
        List<string> wrong = [.. probes.Where(probe => !Members(files[probe.File], probe.Path).Any())
            .Select(probe => $"{probe.File}: {probe.Path} reaches nothing")];
        Game.Warnings.Clear();

        var faults = Game.CatchFaults(Game.StartCore);
        wrong.AddRange(faults.Select(fault => $"the load logged an error: {fault.Message}"));
        var repaired = RepairedMembers();
        foreach (var probe in probes)
        {
            if (probe.Repairs != repaired.Contains((probe.File, probe.Path)))
                wrong.Add($"{probe.File}: {probe.Path} was {(probe.Repairs ? "not " : "")}repaired");
            wrong.AddRange(Check(probe, JsonNode.Parse(File.ReadAllText(Game.DataPath + probe.File))!, files[probe.File]));
        }
        wrong.AddRange(repaired.Where(member => !probes.Any(probe => probe.Repairs && ((probe.File, probe.Path) == member || probe.Also.Contains(member))))
            .Select(member => $"{member.File}: {member.Path} was repaired unasked"));
        return wrong;
    }

    /// <summary>The rules here and in the saves' table name the same members, so that a rule added there gets its ends here.</summary>
    [Fact]
    public void EveryRuleOfTheSavesHasItsEndsHere()
    {
        Game.StartCore();
        var here = Probes.Select(probe => (probe.File, probe.Path)).ToHashSet();
        var there = SaveRanges.All.Select(rule => (rule.File, rule.Path)).ToHashSet();

        Assert.Empty(there.Except(here));
        Assert.Empty(here.Except(there));
    }

    /// <summary>A hero in the middle of the story with a little of everything, wearing a rune stone and with a hero and a pet chosen.</summary>
    private void Prepare()
    {
        Game.StartInTown(Driver.SettledQuest);
        var items = ItemData.Instance;
        items.Add_Equipment(ItemIds.Runestone, Rank.Rare, save: false);
        items.Equip(items.saveData.MyEquipment_Info[^1].Unique_Id, save: false);
        // A piece with enchant lines and their tiers, which is not worn.
        items.Add_Equipment("Pickaxe_Iron_01", Rank.Epic, save: false);
        items.Add_Material("Ore_Copper", 3, decomposition: false, save: false);
        items.Add_Material("Jewel_Ruby", 3, decomposition: false, save: false);
        items.Add_Important(ItemIds.Resurrectionstone, 1, save: false);
        items.Add_Soul(Tables.MemorySoul[1].Unique_Id, 3, save: false);
        items.Add_Pet(Tables.Pet[0].Unique_Id, 3, save: false);
        Saves.m_Character.Soul_UniqueId = Tables.MemorySoul[1].Unique_Id;
        items.Equip_Pet(Tables.Pet[0].Unique_Id, save: false);
        QuestData.Instance.Initialize_DailyQuest(save: false);
        var store = Saves.m_Store;
        (store.RandomStoreIdx, store.RandomStoreBuy, store.DungeonStoreIdx, store.DungeonStoreBuy) = ([0, 1], [false, true], [2], [false]);
        Saves.m_Unique_Events.Add_Event(UI_Game.CommunityEvent);
        Saves.m_Timer.PaidDays = [PaidSpan(0), PaidSpan(1)];
        Saves.m_SaveData.DailyRewardMonths = [AttendanceMonth(0), AttendanceMonth(1)];
        GameManager.Instance.Check_GameVersion();
        foreach (var button in Enum.GetValues<ButtonType>())
            new ButtonPlace(1, new(0, 0)).Store(button);
        Saves.Save_Data_All();
        Game.World.Quit();
        highestOwned = Numbers().Max();
    }

    private IEnumerable<int> Numbers()
    {
        var owned = JsonNode.Parse(File.ReadAllText(Game.DataPath + ItemData.GameDataFileName))!;
        foreach (string list in (string[])["MyEquipment_Info", "MyLoot_Info", "MyJewel_Info", "MyImportant_Info"])
        {
            foreach (var entry in owned[list]!.AsArray())
                yield return int.Parse(((string)entry!["Unique_Id"]!).Split('-')[^1], CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Writes every probe's value into its file, and hands back each file as written.</summary>
    private Dictionary<string, JsonNode> Spoil(List<Probe> probes)
    {
        Dictionary<string, JsonNode> files = [];
        foreach (var probe in probes.OrderBy(probe => probe.Order).ThenBy(probe => probe.Path.Count(step => step == '.')))
        {
            if (!files.TryGetValue(probe.File, out var root))
                files[probe.File] = root = JsonNode.Parse(File.ReadAllText(Game.DataPath + probe.File))!;
            foreach (var member in Members(root, probe.Path).ToList())
            {
                if (probe.Write(member.Place) is { } value)
                    member.Set(value);
            }
        }
        foreach (var (file, root) in files)
            File.WriteAllText(Game.DataPath + file, root.ToJsonString());
        return files;
    }

    private static IEnumerable<string> Check(Probe probe, JsonNode loaded, JsonNode written)
    {
        if (probe.LeavesOut)
        {
            string list = probe.Path.Split("[]")[0];
            int expected = written[list]!.AsArray().Count - (probe.Regrows ? 0 : 1);
            if (loaded[list]!.AsArray().Count != expected)
                yield return $"{probe.File}: {list} has {loaded[list]!.AsArray().Count} entries, not {expected}";
            if (loaded[list]!.AsArray().Any(entry => ((string?)entry![probe.Path.Split('.')[^1]])?.StartsWith("Nope", StringComparison.Ordinal) == true))
                yield return $"{probe.File}: {list} keeps the entry that names nothing";
            yield break;
        }

        // What play makes of a value that its rule keeps is play's: that one was kept is told by the log, which names no repair.
        if (!probe.Repairs && probe.Order != 0)
            yield break;

        foreach (var member in Members(loaded, probe.Path))
        {
            var value = member.Get();
            if (!probe.Accepts(member.Place, value))
                yield return $"{probe.File}: {member.Field} is {Shown(value)} after the load";
        }
    }

    /// <summary>The members that a warning of the load says were brought into their rule, by path.</summary>
    private HashSet<(string File, string Path)> RepairedMembers()
    {
        HashSet<(string, string)> members = [];
        foreach (var entry in Game.Warnings)
        {
            if (RepairLine().Match(entry.Message) is { Success: true } line)
                members.Add((line.Groups["file"].Value, Indices().Replace(line.Groups["field"].Value, "[]")));
        }
        return members;
    }

    [GeneratedRegex(@"^(?<file>Tessivar_\w+\.json): (?<field>[\w\[\]\.]+) (was|had|holds) ")]
    private static partial Regex RepairLine();

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Indices();

    private static string Shown(JsonNode? value) => value?.ToJsonString() is { } text && text.Length > 80 ? text[..80] + "…" : value?.ToJsonString() ?? "null";

    /// <summary>Where a member is in a file's JSON: the object that holds it, and its position in the innermost list of its path.</summary>
    public readonly record struct Place(JsonObject Owner, int Index);

    private sealed record Member(string Field, Place Place, Func<JsonNode?> Get, Action<JsonNode> Set);

    /// <summary>Every member that a path reaches, with "[]" for each entry of a list; a path that ends at a list names the list.</summary>
    private static IEnumerable<Member> Members(JsonNode root, string path) => Walk(root.AsObject(), path.Split('.'), "", -1);

    private static IEnumerable<Member> Walk(JsonObject owner, string[] steps, string field, int index)
    {
        string step = steps[0];
        bool each = step.EndsWith("[]", StringComparison.Ordinal);
        string name = each ? step[..^2] : step;
        if (!each)
        {
            if (steps.Length == 1)
                return [new(field + name, new(owner, index), () => owner[name], value => owner[name] = value)];
            return Walk(owner[name]!.AsObject(), steps[1..], $"{field}{name}.", index);
        }

        var list = owner[name]!.AsArray();
        return Enumerable.Range(0, list.Count).SelectMany(i => steps.Length == 1
            ? [new Member($"{field}{name}[{i}]", new(owner, i), () => list[i], value => list[i] = value)]
            : Walk(list[i]!.AsObject(), steps[1..], $"{field}{name}[{i}].", i));
    }
}
