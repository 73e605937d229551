namespace Tessivar.Engine;

/// <summary>A named sound effect, synthesised on a worker thread when it is first heard and then kept.</summary>
public sealed class SoundClip(string name, SoundFamily family, Patch patch, float playedAt = 1)
{
    private const float HighestPeak = 0.85f;
    private const float Inaudible = 0.0005f;
    private const float RumbleCut = 0.004f;

    private Task<float[]>? rendering;

    public string Name => name;

    public SoundFamily Family => family;

    /// <summary>The volume at which it has its family's loudness.</summary>
    public float PlayedAt => playedAt;

    /// <summary>The same sound, levelled for a caller that always plays it at another volume than 1.</summary>
    public SoundClip LevelledFor(float volume) => new(name, family, patch, volume);

    /// <summary>Synthesises its one channel afresh.</summary>
    public float[] Render()
    {
        var samples = patch.Render(tailSeconds: family.RoomSeconds);
        AddRoom(samples);
        var gain = MathF.Min(Pcm.Gain(family.Loudness - Pcm.Loudness(samples)), HighestPeak / Pcm.Peak(samples));
        var audible = Array.FindLastIndex(samples, sample => MathF.Abs(sample * gain) > Inaudible) + 1;
        return Array.ConvertAll(samples[..audible], sample => sample * gain / playedAt);
    }

    /// <summary>Starts the synthesis unless it has been started.</summary>
    public Task<float[]> Prepare() => rendering ??= Task.Run(Render);

    private void AddRoom(Span<float> samples)
    {
        var room = new Reverb(family.RoomSeconds);
        var rumble = 0f;
        foreach (ref var sample in samples)
        {
            rumble += (sample - rumble) * RumbleCut;
            sample -= rumble;
            sample += room.Process(sample).Left * family.Reverb;
        }
    }
}
