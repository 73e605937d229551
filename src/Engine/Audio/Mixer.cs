using System.Collections.Concurrent;

namespace Tessivar.Engine;

/// <summary>Sums effects and music for an audio device. The game's thread orders, the device's renders, and neither waits.</summary>
public sealed class Mixer
{
    private const int MostEffects = 32;
    private const int ChunkSamples = 1024;

    private readonly ConcurrentQueue<EffectVoice> ordered = new();
    private readonly EffectVoice[] effects = new EffectVoice[MostEffects];
    private readonly Limiter limiter = new();
    private volatile MusicVoice? orderedMusic;
    private volatile float musicVolume = 1;
    private MusicVoice? music;
    private int effectCount;

    /// <summary>At 0 the music plays on unheard.</summary>
    public float MusicVolume { get => musicVolume; set => musicVolume = value; }

    public void PlayEffect(SoundClip clip, float volume, float pitch)
    {
        // A device that has stalled must not build up a backlog.
        if (ordered.Count < MostEffects && pitch > 0)
            ordered.Enqueue(new(clip.Prepare(), volume, pitch));
    }

    /// <summary>Starts a song from its beginning, in place of the one that plays. The task ends when it is ready to be heard.</summary>
    public Task PlayMusic(Song song, bool loop) => (orderedMusic = new(song, loop)).Player;

    public void StopMusic() => orderedMusic = null;

    /// <summary>Writes the next samples, left and right in turn.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        while (ordered.TryDequeue(out var voice))
            Admit(voice);
        for (var i = effectCount - 1; i >= 0; i--)
        {
            effects[i].AddTo(stereo);
            if (effects[i].Finished)
                RemoveEffect(i);
        }
        for (var start = 0; start < stereo.Length; start += ChunkSamples)
            AddMusic(stereo.Slice(start, Math.Min(ChunkSamples, stereo.Length - start)));
        limiter.Process(stereo);
    }

    private void AddMusic(Span<float> stereo)
    {
        var wanted = orderedMusic;
        if (music is null || music.IsSilent)
            music = wanted;
        music?.AddTo(stereo, music == wanted ? musicVolume : 0);
    }

    private void Admit(in EffectVoice voice)
    {
        for (var i = 0; i < effectCount; i++)
        {
            if (effects[i].JustBegan(voice))
                return;
        }
        if (effectCount == MostEffects)
            RemoveEffect(0);
        effects[effectCount++] = voice;
    }

    private void RemoveEffect(int index) => Array.Copy(effects, index + 1, effects, index, --effectCount - index);
}
