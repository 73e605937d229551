/*
 * Mixes nothing until a worker task has built the player, then adds its samples at a volume that
 * moves towards the target by a limited step.
 */
namespace Tessivar.Engine;

/// <summary>A song in the <see cref="Mixer"/>, whose volume glides so that no change clicks.</summary>
internal sealed class MusicVoice(Song song, bool loop)
{
    /// <summary>
    /// Counts the values of both channels, so a change from 0 to 1 takes 5292 values, or 0.06
    /// seconds.
    /// </summary>
    private const float GlidePerSample = 1 / (0.06f * 2 * Pcm.SampleRate);

    private float? volume;

    public Task<SongPlayer> Player { get; } = Task.Run(() => new SongPlayer(song, loop));

    public bool IsSilent => volume is null or 0;

    public void AddTo(Span<float> stereo, float targetVolume)
    {
        if (!Player.IsCompletedSuccessfully)
            return;
        Span<float> music = stackalloc float[stereo.Length];
        Player.Result.Render(music);
        var level = volume ?? targetVolume;
        for (var i = 0; i < stereo.Length; i++)
        {
            level += Math.Clamp(targetVolume - level, -GlidePerSample, GlidePerSample);
            stereo[i] += music[i] * level;
        }
        volume = level;
    }
}
