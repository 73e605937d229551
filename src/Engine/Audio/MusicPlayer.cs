namespace Tessivar.Engine;

/// <summary>The one source of music. It plays on whatever the time scale, and unheard at volume 0.</summary>
public sealed class MusicPlayer : Component
{
    public Song? Song { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            World.Current.Audio.Mixer?.MusicVolume = value;
        }
    } = 1;

    /// <summary>Starts from the beginning, even if that song is playing.</summary>
    public void Play(Song song, bool loop)
    {
        Song = song;
        World.Current.Audio.PlayMusic(song, loop);
    }

    protected override void OnDestroy()
    {
        if (Song is not null)
            World.Current.Audio.Mixer?.StopMusic();
    }
}
