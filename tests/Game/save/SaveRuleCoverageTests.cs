using System.Reflection;
using System.Text.Json.Serialization;
using static Tessivar.Game.All_Data;

namespace Tessivar.Tests;

/// <summary>
/// Every member that a save file or the cloud's copy holds has a rule of its kind in the saves' table, so that a field added later
/// cannot be read without one; and every rule names a member that is there.
/// </summary>
public sealed class SaveRuleCoverageTests
{
    /// <summary>The record of each of the nine files.</summary>
    public static readonly IReadOnlyDictionary<string, Type> Files = new Dictionary<string, Type>
    {
        [FileNameOf(SavePart.SaveData)] = typeof(SaveGameData),
        [FileNameOf(SavePart.Option)] = typeof(Option),
        [FileNameOf(SavePart.Store)] = typeof(Store),
        [FileNameOf(SavePart.Character)] = typeof(All_Data.Character),
        [FileNameOf(SavePart.Timer)] = typeof(All_Data.Timer),
        [FileNameOf(SavePart.Unique_Events)] = typeof(Unique_Events),
        [FileNameOf(SavePart.Personal_Option)] = typeof(Personal_Option),
        [ItemData.GameDataFileName] = typeof(Item),
        [QuestData.GameDataFileName] = typeof(Quest),
    };

    /// <summary>The kind of rule that each kind of member needs; a truth takes nothing but true and false, and needs none.</summary>
    private static Type[] RulesFor(Type member) => member switch
    {
        _ when member == typeof(bool) => [],
        { IsEnum: true } => [typeof(SaveChoice)],
        _ when member == typeof(int) || member == typeof(float) || member == typeof(double) => [typeof(SaveRange)],
        _ when member == typeof(string) => [typeof(SaveIds), typeof(SaveText), typeof(SaveMoments)],
        { IsGenericType: true } when member.GetGenericTypeDefinition() == typeof(List<>) => [typeof(SaveLength)],
        _ => throw new InvalidOperationException($"A save holds a {member.Name}, for which there is no kind of rule."),
    };

    [Fact]
    public void EveryMemberOfEverySaveHasARuleOfItsKind()
    {
        var rules = SaveRanges.All.ToLookup(rule => (rule.File, rule.Path));
        List<string> missing = [];
        foreach (var (file, record) in Files)
        {
            foreach (var (path, type) in Members(record, ""))
            {
                Type[] kinds = RulesFor(type);
                if (kinds.Length > 0 && !rules[(file, path)].Any(rule => kinds.Contains(rule.GetType())))
                    missing.Add($"{file}: {path} ({type.Name}) wants a {string.Join(" or ", kinds.Select(kind => kind.Name))}");
            }
        }

        Assert.True(missing.Count == 0, "Members with no rule:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void EveryRuleNamesAMemberOfItsFile()
    {
        var members = Files.SelectMany(file => Members(file.Value, "").Select(member => (file.Key, member.Path))).ToHashSet();

        Assert.All(SaveRanges.All, rule => Assert.True(members.Contains((rule.File, rule.Path)), $"{rule.File} has no {rule.Path}"));
    }

    /// <summary>The cloud's copy holds the files' own records, which their rules settle, and nothing else.</summary>
    [Fact]
    public void TheCloudsCopyHoldsOnlyRecordsOfTheFiles()
    {
        var parts = typeof(Simple_GPGS.All_Data_For_Server).GetProperties(BindingFlags.Public | BindingFlags.Instance);

        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.Contains(part.PropertyType, Files.Values));
    }

    /// <summary>Each member that the file holds, by the path that a rule gives it, with "[]" for each entry of a list.</summary>
    private static IEnumerable<(string Path, Type Type)> Members(Type record, string at)
    {
        foreach (var member in record.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (member.GetMethod is null || member.SetMethod is not { IsPublic: true } || member.IsDefined(typeof(JsonIgnoreAttribute)))
                continue;

            string path = at + member.Name;
            yield return (path, member.PropertyType);
            if (!member.PropertyType.IsGenericType || member.PropertyType.GetGenericTypeDefinition() != typeof(List<>))
                continue;

            Type entry = member.PropertyType.GetGenericArguments()[0];
            if (entry.IsClass && entry != typeof(string))
            {
                foreach (var inner in Members(entry, path + "[]."))
                    yield return inner;
            }
            else
            {
                yield return (path + "[]", entry);
            }
        }
    }
}
