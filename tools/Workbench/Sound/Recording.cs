/*
 * Renders a clip or a song into samples, which the level checks and the sounds command then
 * measure or save. Clips become one channel and songs two, with left and right samples
 * alternating. Everything else, from the length to the WAV file, is worked out from those samples
 * and the channel count.
 */
namespace Tessivar.Workbench;

/// <summary>A sound as the player hears it, rendered in full so that it can be measured or saved.</summary>
public sealed class Recording(string name, float[] samples, int channels)
{
    private const float SecondsPastTheLoop = 1;

    public string Name => name;

    public float Seconds => (float)samples.Length / channels / Pcm.SampleRate;

    /// <summary>In decibels, over all channels.</summary>
    public float Peak => Pcm.Decibels(Pcm.Peak(samples));

    /// <summary>
    /// Worked out once, on construction. With one channel it is the very array of samples, not a
    /// copy; any other count is mixed as two channels.
    /// </summary>
    public float[] Mono { get; } = channels == 1 ? samples : MixDown(samples);

    /// <summary>
    /// Scaled by PlayedAt, so that measurements apply to the level at which the clip is heard.
    /// </summary>
    public static Recording Of(SoundClip clip) => new(clip.Name, Array.ConvertAll(clip.Render(), sample => sample * clip.PlayedAt), 1);

    /// <summary>A song to its end, and the beginning of its next round.</summary>
    public static Recording Of(Song song, double fromSeconds = 0)
    {
        // Two floats for each frame. A song of 60 s taken from 53 s gives 7 s of ending and 1 s of
        // the next round.
        var stereo = new float[2 * Pcm.Frames(song.Seconds - fromSeconds + SecondsPastTheLoop)];
        new SongPlayer(song, loop: true, fromSeconds).Render(stereo);
        return new(song.Name, stereo, 2);
    }

    public void SaveWave(string path)
    {
        const short IntegerFormat = 1;
        // What follows the size field, besides the samples: 4 for WAVE, 8 + 16 for the format
        // chunk and 8 for the head of the data chunk.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        int dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(IntegerFormat);
        file.Write((short)channels);
        file.Write(Pcm.SampleRate);
        file.Write(Pcm.SampleRate * channels * sizeof(short));
        // The bytes of one frame: 4 in stereo, 2 in mono.
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamped first, since a value beyond 1 would not fit a short; 1 becomes 32767 and -1
        // becomes -32767.
        foreach (float sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    private static float[] MixDown(float[] stereo)
    {
        var mono = new float[stereo.Length / 2];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        return mono;
    }
}
