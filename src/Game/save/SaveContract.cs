using System.Collections;
using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessivar.Game;

/// <summary>
/// What a save's record holds, as the serializer reads it: the one description of members and their shapes that the reader, the
/// rules' walk and the test of the rules' coverage share, so that a member the reader fills is one that the rules can reach.
/// </summary>
public static class SaveContract
{
    /// <summary>The kinds of value that a save's member may hold, each of which a kind of rule settles.</summary>
    public enum Shape
    {
        /// <summary>A shape that no kind of rule holds, such as a long or a set: no save's record may have one.</summary>
        None,
        Text,
        Truth,
        Number,

        /// <summary>A list or an array, of any shape that is itself one of these.</summary>
        List,
        Record,
    }

    /// <summary>How every save is read, and the cloud's copy and the backend's rows with it.</summary>
    public static JsonSerializerOptions Format { get; } = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A member that a read fills: its name in the text, its type, and the serializer's own ways to read and set it.</summary>
    public sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

    // Asked for at every step of every rule's path, through lists of a thousand entries: each record's members are listed once.
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> Members = new();

    /// <summary>The members of a record that a read fills, whether properties or fields, public or not, as the serializer lists them.</summary>
    public static IEnumerable<Member> MembersOf(Type record) => Listed(record).Values;

    /// <summary>The member that a read fills under this name, or null.</summary>
    public static Member? MemberOf(Type record, string name) => Listed(record).GetValueOrDefault(name);

    private static Dictionary<string, Member> Listed(Type record) => Members.GetOrAdd(record, type => Format.GetTypeInfo(type).Properties
        .Where(member => member is { Get: not null, Set: not null })
        .ToDictionary(member => member.Name, member => new Member(member.Name, member.PropertyType, member.Get!, member.Set!)));

    public static Shape ShapeOf(Type type) => type switch
    {
        _ when type == typeof(string) => Shape.Text,
        _ when type == typeof(bool) => Shape.Truth,
        _ when type == typeof(int) || type == typeof(float) || type == typeof(double) => Shape.Number,
        { IsEnum: true } when Enum.GetUnderlyingType(type) == typeof(int) => Shape.Number,
        { IsArray: true } when type.GetArrayRank() == 1 => Shape.List,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => Shape.List,
        { IsClass: true } when Format.GetTypeInfo(type) is { Kind: JsonTypeInfoKind.Object, CreateObject: not null } => Shape.Record,
        _ => Shape.None,
    };

    /// <summary>The type of a list's entries.</summary>
    public static Type EntryOf(Type list) => list.IsArray ? list.GetElementType()! : list.GetGenericArguments()[0];

    /// <summary>A record made as the serializer makes one, with its fresh values.</summary>
    public static object NewRecord(Type record) => Format.GetTypeInfo(record).CreateObject!();

    /// <summary>A list of the given type holding these entries: an array or a list, as the member holds it.</summary>
    public static IList NewList(Type list, IEnumerable entries)
    {
        var held = entries.Cast<object?>().ToList();
        if (!list.IsArray)
        {
            var made = (IList)Activator.CreateInstance(list)!;
            held.ForEach(entry => made.Add(entry));
            return made;
        }

        var array = Array.CreateInstance(EntryOf(list), held.Count);
        for (int i = 0; i < held.Count; i++)
            array.SetValue(held[i], i);
        return array;
    }
}
