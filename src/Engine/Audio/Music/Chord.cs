namespace Tessivar.Engine;

/// <summary>A chord symbol such as "F#m7", from which accompaniment patterns take their notes.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord Parse(string symbol)
    {
        var (root, quality) = NoteName.Split(symbol);
        return new(root, Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"\"{symbol}\" is not a chord."));
    }

    /// <summary>All its notes within the octave from a key, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => intervals.Select(interval => FirstFrom(lowest, root + interval));

    /// <summary>One note, counted from the first root at or above a key. A chord without a seventh gives the octave for it.</summary>
    public int Degree(string degree, int lowest) => FirstFrom(lowest, root) + degree switch
    {
        "1" => 0,
        "3" => intervals[1],
        "5" => intervals[2],
        "7" => intervals.Length > 3 ? intervals[3] : 12,
        "8" => 12,
        "10" => 12 + intervals[1],
        "12" => 12 + intervals[2],
        _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
    };

    private static int FirstFrom(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
