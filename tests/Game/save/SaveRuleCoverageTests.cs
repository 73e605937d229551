using Shape = Tessivar.Game.SaveContract.Shape;

namespace Tessivar.Tests;

/// <summary>
/// Every member that the reader fills in a file of the saves, or in the cloud's copy, has a rule of its kind in the saves' table, so
/// that a member or a file added later cannot be read without one; and every rule names a member that is there. The members are
/// those that the serializer lists for the reader, fields and members with a setter that is not public included.
/// </summary>
public sealed class SaveRuleCoverageTests
{
    /// <summary>The record of each file of the saves.</summary>
    public static IReadOnlyDictionary<string, Type> Files => SaveFiles.All;

    /// <summary>The kind of rule that each shape of member needs; a truth takes nothing but true and false, and a record has its members.</summary>
    private static Type[] RulesFor(Type member) => (SaveContract.ShapeOf(member), member.IsEnum) switch
    {
        (Shape.Truth or Shape.Record, _) => [],
        (Shape.Number, true) => [typeof(SaveChoice)],
        (Shape.Number, false) => [typeof(SaveRange)],
        (Shape.Text, _) => [typeof(SaveIds), typeof(SaveText), typeof(SaveMoments)],
        (Shape.List, _) => [typeof(SaveLength)],
        _ => throw new InvalidOperationException($"no kind of rule holds a {member.Name}"),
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
                try
                {
                    Type[] kinds = RulesFor(type);
                    if (kinds.Length > 0 && !rules[(file, path)].Any(rule => kinds.Contains(rule.GetType())))
                        missing.Add($"{file}: {path} ({type.Name}) wants a {string.Join(" or ", kinds.Select(kind => kind.Name))}");
                }
                catch (InvalidOperationException shape)
                {
                    missing.Add($"{file}: {path} is a {type.Name}, and {shape.Message}");
                }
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

    /// <summary>A member that a save writes and the reader cannot set, such as one whose setter is not public, is lost at every load.</summary>
    [Fact]
    public void EveryMemberThatASaveWritesIsReadBack()
    {
        var records = Files.SelectMany(file => Members(file.Value, "").Select(member => member.Type))
            .Where(type => SaveContract.ShapeOf(type) == Shape.Record)
            .Concat(Files.Values)
            .Distinct();

        var lost = records.SelectMany(record => SaveContract.Format.GetTypeInfo(record).Properties
            .Where(member => member is { Get: not null, Set: null })
            .Select(member => $"{record.Name}.{member.Name}"));

        Assert.True(!lost.Any(), "Written and never read back:\n" + string.Join("\n", lost));
    }

    /// <summary>The cloud's copy holds the files' own records, which their rules settle, and nothing else that the reader fills.</summary>
    [Fact]
    public void TheCloudsCopyHoldsOnlyRecordsOfTheFiles()
    {
        var parts = SaveContract.Format.GetTypeInfo(typeof(Simple_GPGS.All_Data_For_Server)).Properties;

        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.Contains(part.PropertyType, Files.Values));
    }

    /// <summary>No file of the saves can be read or written under a name that the saves' files do not hold, where no rule would see it.</summary>
    [Fact]
    public void AFileOutsideTheSavesFilesIsNeitherReadNorWritten()
    {
        var unread = Assert.Throws<ArgumentException>(() => SaveFile.Read<All_Data.Option>("Tessivar_Other.json"));
        var unwritten = Assert.Throws<ArgumentException>(() => SaveFile.Write(ItemData.GameDataFileName, new Quest()));

        Assert.Contains("Tessivar_Other.json", unread.Message);
        Assert.Contains(ItemData.GameDataFileName, unwritten.Message);
    }

    /// <summary>Each member that a read fills, by the path that a rule gives it: "[]" for each entry of a list, "." into a record.</summary>
    private static IEnumerable<(string Path, Type Type)> Members(Type record, string at)
    {
        foreach (var member in SaveContract.MembersOf(record))
        {
            foreach (var inner in Within(at + member.Name, member.Type))
                yield return inner;
        }
    }

    private static IEnumerable<(string Path, Type Type)> Within(string path, Type type)
    {
        yield return (path, type);
        var inner = SaveContract.ShapeOf(type) switch
        {
            Shape.List => Within(path + "[]", SaveContract.EntryOf(type)),
            Shape.Record => Members(type, path + "."),
            _ => [],
        };
        foreach (var member in inner)
            yield return member;
    }
}
