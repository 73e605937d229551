namespace Tessivar.Engine;

/// <summary>Reads note names such as "F#4" into keys, which count semitones with middle C ("C4") at 60.</summary>
internal static class NoteName
{
    private const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(int key) => 440 * float.Exp2((key - 69) / 12f);

    public static int Parse(string name) => Split(name) is (var semitone, [>= '0' and <= '8' and var octave])
        ? semitone + 12 * (octave - '0' + 1)
        : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>The semitone above C that a text begins with, and what follows it.</summary>
    public static (int Semitone, string Suffix) Split(string text) => text switch
    {
        [>= 'A' and <= 'G', '#', .. var suffix] => (Letters.IndexOf(text[0]) + 1, suffix),
        [>= 'A' and <= 'G', 'b', .. var suffix] => (Letters.IndexOf(text[0]) - 1, suffix),
        [>= 'A' and <= 'G', .. var suffix] => (Letters.IndexOf(text[0]), suffix),
        _ => throw new FormatException($"\"{text}\" does not begin with a note."),
    };
}
