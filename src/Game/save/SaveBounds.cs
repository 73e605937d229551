using System.Globalization;

namespace Tessivar.Game;

/// <summary>Brings the values of one loaded file into the ranges that the rules and pages work with, and logs each change.</summary>
public sealed class SaveBounds(string file)
{
    /// <summary>Some value was changed, so the file is to be written again.</summary>
    public bool Changed { get; private set; }

    public int Whole(string field, int value, int least, int most) => Keep(field, value, Math.Clamp(value, least, most));

    public float Number(string field, float value, float least, float most) => Keep(field, value, Math.Clamp(value, least, most));

    public double Currency(string field, double value) => Keep(field, value, Game.Currency.Settled(value));

    public void Wholes(string field, List<int> values, int least, int most)
    {
        for (int i = 0; i < values.Count; i++)
            values[i] = Whole($"{field}[{i}]", values[i], least, most);
    }

    /// <summary>A list empty where its new-game value is not becomes that value; one longer than it is cut to its length.</summary>
    /// <remarks>
    /// A shorter list is left alone: it is an older save, which the patch extends. A cut is logged by the count of entries, since the
    /// entries kept have rules of their own, which may yet change them.
    /// </remarks>
    public List<T> Sized<T>(string field, List<T> list, List<T> fresh) => list.Count switch
    {
        0 when fresh.Count > 0 => Listed(field, list, fresh),
        var count when count > fresh.Count => Kept(field, list, fresh.Count),
        _ => list,
    };

    private List<T> Kept<T>(string field, List<T> list, int most)
    {
        Cut(field, list.Count, most);
        return list[..most];
    }

    /// <summary>Logs that a list is replaced, and hands back the new one.</summary>
    public List<T> Listed<T>(string field, List<T> was, List<T> now) => Keep(field, was, now, Written);

    /// <summary>As <see cref="Keep{T}(string, T, T)"/> for a text, which the log quotes cut short.</summary>
    public string Text(string field, string was, string now) => Keep(field, was, now, Quoted);

    /// <summary>Logs that the entry of a list that holds a value is left out.</summary>
    public void LeftOut(string field, string was) => LeftOut(field, was, "names nothing that the tables hold");

    /// <summary>Logs that the entry of a list that holds a value is left out, and why.</summary>
    public void LeftOut(string field, string was, string why)
    {
        Log.Warning($"{file}: {field} was {Quoted(was)}, which {why}, and its entry is left out.");
        Changed = true;
    }

    /// <summary>Logs that a list is cut to its first entries.</summary>
    public void Cut(string field, int count, int most)
    {
        Log.Warning($"{file}: {field} had {count} entries, more than the {most} that it can hold, and keeps its first {most}.");
        Changed = true;
    }

    /// <summary>Logs the change of a field, if it changed, and hands back the new value.</summary>
    public T Keep<T>(string field, T was, T now) => Keep(field, was, now, value => Convert.ToString(value, CultureInfo.InvariantCulture));

    private T Keep<T>(string field, T was, T now, Func<T, string?> shown)
    {
        if (EqualityComparer<T>.Default.Equals(was, now))
            return now;

        Log.Warning($"{file}: {field} was {shown(was)}, which is out of its range and becomes {shown(now)}.");
        Changed = true;
        return now;
    }

    // A value quoted in the log is cut here, so that a hostile one of a million characters stays one readable line.
    private const int MostQuoted = 60;

    private static string Quoted(string? text) =>
        text is null ? "" : $"\"{(text.Length <= MostQuoted ? text : text[..MostQuoted] + "…")}\"";

    private static string Written<T>(List<T> list) =>
        $"[{string.Join(", ", list.Select(entry => Convert.ToString(entry, CultureInfo.InvariantCulture)))}]";
}
