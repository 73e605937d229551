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
    /// <remarks>A shorter list is left alone: it is an older save, which the patch extends.</remarks>
    public List<T> Sized<T>(string field, List<T> list, List<T> fresh) => list.Count switch
    {
        0 when fresh.Count > 0 => Listed(field, list, fresh),
        var count when count > fresh.Count => Listed(field, list, list[..fresh.Count]),
        _ => list,
    };

    /// <summary>Logs that a list is replaced, and hands back the new one.</summary>
    public List<T> Listed<T>(string field, List<T> was, List<T> now) => Keep(field, was, now, Written);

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

    private static string Written<T>(List<T> list) =>
        $"[{string.Join(", ", list.Select(entry => Convert.ToString(entry, CultureInfo.InvariantCulture)))}]";
}
