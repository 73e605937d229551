/*
 * Renders the effects and songs whose names match, prints a line of measurements for each and
 * saves them if a folder is given. Run picks the sounds, and Show measures, prints and writes one
 * Recording at a time.
 */
namespace Tessivar.Workbench;

/// <summary>Prints the measurements of effects and music, and writes them as WAV files to listen to.</summary>
public sealed class SoundsCommand : Command
{
    public override string Name => "sounds";
    public override string Usage => "[PATTERN] [--out DIR]";

    public override bool Run(Arguments arguments)
    {
        string? folder = arguments.Option("--out");
        string pattern = arguments.Word() ?? "*";
        arguments.End();
        var clips = GameSounds.Effects.Where(clip => Discovery.Matches(pattern, clip.Name)).ToList();
        var songs = GameSounds.Music.Where(song => Discovery.Matches(pattern, song.Name)).ToList();
        // Checked before anything is rendered, so a mistyped pattern fails at once.
        if (clips.Count + songs.Count == 0)
            throw new UsageException($"There is no sound \"{pattern}\".");

        clips.ForEach(clip => Show(Recording.Of(clip), Pcm.EffectStretch, folder));
        // Songs are measured over the same stretch as in the levels rule, but from start to end,
        // while the rule's Check hears only the ending; the two figures can differ.
        songs.ForEach(song => Show(Recording.Of(song), SoundLevelsRule.MusicStretch, folder));
        return true;
    }

    private static void Show(Recording sound, float stretch, string? folder)
    {
        float loudness = Pcm.Loudness(sound.Mono, stretch);
        Console.WriteLine(FormattableString.Invariant(
            $"{sound.Name,-26} {sound.Seconds,6:0.00} s   loudness {loudness,5:0.0} dB   peak {sound.Peak,5:0.0} dB"));
        // CreateDirectory leaves an existing folder as it is, so it can be called for each sound.
        if (folder is not null)
            sound.SaveWave(Path.Combine(Directory.CreateDirectory(folder).FullName, sound.Name + ".wav"));
    }
}
