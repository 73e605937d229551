/*
 * Renders sounds and describes in words what is wrong with them. Each Faults overload makes a
 * Recording and passes it to LevelFaults, and a song goes through LoopFaults as well. Check does
 * this for all effects and music in parallel and reports what they find; no faults means an empty
 * sequence.
 */
namespace Tessivar.Workbench;

/// <summary>Measures every sound: none clips, is silent or stands out from its family, and music loops without a click or a gap.</summary>
public sealed class SoundLevelsRule : ContentRule
{
    public const float MusicStretch = 4;

    private const float MusicLoudness = -24;
    /// <summary>
    /// In decibels either way: music wanted at -24 may lie from -27 to -21.
    /// </summary>
    private const float Tolerance = 3;
    private const float HighestPeak = -1;
    private const float Inaudible = -50;
    private const float ShortestLoopSeconds = 40;
    /// <summary>
    /// How many frames on each side of the seam are searched for a click.
    /// </summary>
    private const int ClickFrames = 4;

    // To stay quick the check hears only each song's ending, its fullest part; the tests hear all of it.
    private const float EndingSeconds = 7;

    public static IEnumerable<string> Faults(SoundClip clip)
    {
        var sound = Recording.Of(clip);
        return LevelFaults(sound, Pcm.Loudness(sound.Mono), clip.Family.Loudness);
    }

    /// <summary>
    /// A part of the song may be judged by starting late. The seam is then counted from that start:
    /// for a song of 60 s heard from 53 s it lies 7 s into the recording.
    /// </summary>
    public static IEnumerable<string> Faults(Song song, double fromSeconds = 0)
    {
        // Rendering and measuring loudness happen inside the try, so a FormatException from them
        // becomes a fault. The level and loop checks are iterators and run only when the caller
        // walks the result, outside it.
        try
        {
            var sound = Recording.Of(song, fromSeconds);
            return LevelFaults(sound, Pcm.Loudness(sound.Mono, MusicStretch), MusicLoudness)
                .Concat(LoopFaults(sound.Mono, song.Seconds, seam: Pcm.Frames(song.Seconds - fromSeconds)));
        }
        catch (FormatException mistake)
        {
            return [mistake.Message];
        }
    }

    public override void Check(Inspection content)
    {
        var effects = GameSounds.Effects.AsParallel().AsOrdered().SelectMany(Faults, (clip, fault) => (clip.Name, fault));
        // A song shorter than the ending is heard from its start.
        var music = GameSounds.Music.AsParallel().AsOrdered()
            .SelectMany(song => Faults(song, Math.Max(0, song.Seconds - EndingSeconds)), (song, fault) => (song.Name, fault));
        // The parallel work is only rendering and judging; reports are made one by one in this
        // loop, effects first and in the order of the lists.
        foreach (var (name, fault) in effects.AsEnumerable().Concat(music))
            content.Report(name, fault);
    }

    private static IEnumerable<string> LevelFaults(Recording sound, float loudness, float wanted)
    {
        // Written as a negation so that a loudness that is not a number counts as silent too.
        if (!(loudness > Inaudible))
            yield return "is silent";
        else if (MathF.Abs(loudness - wanted) > Tolerance)
            yield return FormattableString.Invariant($"is at {loudness:0.0} dB, but its family is at {wanted} dB");
        if (sound.Peak > HighestPeak)
            yield return FormattableString.Invariant($"peaks at {sound.Peak:0.0} dB and would clip");
    }

    /// <summary>
    /// Needs a seam at least a quarter of a second into the samples and four frames beyond it, or
    /// the slices throw.
    /// </summary>
    private static IEnumerable<string> LoopFaults(float[] samples, double loopSeconds, int seam)
    {
        // Also the length of the pieces searched for silence. An ending of 7 s with 1 s of the
        // next round makes about 32 of them; the first eight and the last, which may be cut short,
        // are left out.
        int stretch = Pcm.Frames(0.25);
        if (loopSeconds < ShortestLoopSeconds)
            yield return $"repeats in less than {ShortestLoopSeconds} s";
        // The song sets its own measure: the largest jump between neighbouring samples just before
        // the seam. The last four frames are left out, as they belong to the stretch under test.
        float usualStep = LargestStep(samples.AsSpan(seam - stretch, stretch - ClickFrames));
        if (LargestStep(samples.AsSpan(seam - ClickFrames, 2 * ClickFrames)) > usualStep)
            yield return "clicks where it loops";

        // An excerpt lacks the notes that were struck before it, so its first two seconds are not judged.
        if (samples.Chunk(stretch).Skip(8).SkipLast(1).Any(part => Pcm.Loudness(part) < Inaudible))
            yield return "has a gap of silence";
    }

    /// <summary>
    /// Fewer than two samples have no step and give 0.
    /// </summary>
    private static float LargestStep(ReadOnlySpan<float> samples)
    {
        float largest = 0;
        for (int i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }
}
