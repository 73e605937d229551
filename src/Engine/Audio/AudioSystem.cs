namespace Tessivar.Engine;

/// <summary>The world's way to the speakers. Until an audio device gives it a <see cref="Mixer"/>, nothing is synthesised.</summary>
public sealed class AudioSystem(Host host)
{
    /// <summary>Raised for every effect, heard or not, with its volume.</summary>
    public event Action<SoundClip, float>? EffectPlayed;

    public event Action<Song>? MusicStarted;

    /// <summary>Raised with an id that names no sound. The game stays silent about it; tools may listen.</summary>
    public event Action<string>? SoundMissed;

    public Mixer? Mixer { get; set; }

    /// <summary>The last frame in which an effect was started.</summary>
    public long LastEffectFrame { get; private set; } = -1;

    public void ReportMissing(string id) => SoundMissed?.Invoke(id);

    internal void PlayEffect(SoundClip clip, float volume, float pitch)
    {
        LastEffectFrame = Time.Frame;
        Mixer?.PlayEffect(clip, volume, pitch);
        EffectPlayed?.Invoke(clip, volume);
    }

    internal void PlayMusic(Song song, bool loop)
    {
        Mixer?.PlayMusic(song, loop).ContinueWith(
            failed => host.Post(() => Log.Exception(failed.Exception!.GetBaseException())), TaskContinuationOptions.OnlyOnFaulted);
        MusicStarted?.Invoke(song);
    }
}
