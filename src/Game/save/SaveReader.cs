using System.Collections;
using System.Globalization;
using System.Text.Json;
using Shape = Tessivar.Game.SaveContract.Shape;

namespace Tessivar.Game;

/// <summary>
/// Reads a record from a save member by member, so that one value costs only itself: a number that does not fit its type is brought
/// to the nearest one that does, and a value that cannot be read at all keeps its new-game value. Each is logged by file and field.
/// </summary>
internal sealed partial class SaveReader(string file)
{
    // A value quoted in the log is cut here, so that a hostile one of a million characters stays one readable line.
    private const int MostQuoted = 60;

    /// <summary>Some value was brought into its type or replaced, so the file is to be written again.</summary>
    public bool Changed { get; private set; }

    /// <summary>
    /// Fills <paramref name="into"/>, a record made afresh, from the members of <paramref name="root"/>: a member that the text lacks
    /// keeps its fresh value, as an older file expects, and one that cannot be read takes that of <paramref name="newGame"/>, if any.
    /// Throws a <see cref="JsonException"/> unless the text is an object of which at least one member of the record can be read.
    /// </summary>
    public T Read<T>(JsonElement root, T into, T? newGame) where T : class
    {
        if (root.ValueKind != JsonValueKind.Object || Fill(root, into, "", newGame) == 0)
            throw new JsonException($"It holds no {typeof(T).Name} record.");
        return into;
    }

    /// <summary>The number of the record's members that were found and read.</summary>
    private int Fill(JsonElement source, object record, string at, object? newGame = null)
    {
        int read = 0;
        foreach (var member in SaveContract.MembersOf(record.GetType()))
        {
            if (!source.TryGetProperty(member.Name, out var value))
                continue;

            string field = at + member.Name;
            object? fresh = newGame is null ? member.Get(record) : member.Get(newGame);
            if (TryRead(value, member.Type, fresh, field, out object? now))
            {
                member.Set(record, now);
                read++;
            }
            else
            {
                Unreadable(field, value, fresh);
                member.Set(record, fresh);
            }
        }
        return read;
    }

    // Each kind of value that a save holds is read from one kind of JSON value.
    private bool TryRead(JsonElement value, Type type, object? fresh, string field, out object? read)
    {
        read = (SaveContract.ShapeOf(type), value.ValueKind) switch
        {
            (Shape.Text, JsonValueKind.String) => value.GetString(),
            (Shape.Truth, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
            (Shape.Number, JsonValueKind.Number) => Number(value, type, field),
            (Shape.List, JsonValueKind.Array) => List(value, type, fresh as IList, field),
            (Shape.Record, JsonValueKind.Object) => Filled(value, SaveContract.NewRecord(type), field),
            (Shape.None, _) => AsTheSerializerReadsIt(value, type),
            _ => null,
        };
        return read is not null;
    }

    // A shape that no rule holds, which the test of the rules' coverage keeps out of every save, is read whole as the serializer reads it.
    private object? AsTheSerializerReadsIt(JsonElement value, Type type)
    {
        try
        {
            return value.Deserialize(type, SaveContract.Format);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    private object Filled(JsonElement value, object record, string field)
    {
        Fill(value, record, field + ".");
        return record;
    }

    private IList List(JsonElement value, Type type, IList? fresh, string field)
    {
        Type entryType = SaveContract.EntryOf(type);
        List<object?> list = [];
        bool isRecord = SaveContract.ShapeOf(entryType) == Shape.Record;
        foreach (var (i, entry) in value.EnumerateArray().Index())
        {
            string at = $"{field}[{i}]";
            object? freshEntry = !isRecord && fresh is not null && i < fresh.Count ? fresh[i] : Default(entryType);
            if (TryRead(entry, entryType, freshEntry, at, out object? read))
            {
                list.Add(read);
                continue;
            }

            // A record that cannot be read holds nothing to keep; a number keeps its place, which the position in the list means.
            Unreadable(at, entry, isRecord ? null : freshEntry);
            if (!isRecord)
                list.Add(freshEntry);
        }
        return SaveContract.NewList(type, list);
    }

    private static object? Default(Type type) => SaveContract.ShapeOf(type) switch
    {
        Shape.Text => "",
        Shape.List => SaveContract.NewList(type, Array.Empty<object>()),
        _ => type.IsValueType ? Activator.CreateInstance(type) : null,
    };

    private void Unreadable(string field, JsonElement was, object? fresh)
    {
        string becomes = fresh is null ? "is left out" : $"keeps its new-game value {Shown(fresh)}";
        Log.Warning($"{file}: {field} was {Quoted(was.GetRawText())}, which cannot be read, and {becomes}.");
        Changed = true;
    }

    private static string Shown(object value) => value switch
    {
        string text => $"\"{text}\"",
        IList list => $"of {list.Count} entries",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Quoted(string text) => text.Length <= MostQuoted ? text : text[..MostQuoted] + "…";
}
