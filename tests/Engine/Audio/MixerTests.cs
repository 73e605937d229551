/*
 * Mixes effects and music into buffers and judges them by their peak, without a sound device. Tone
 * prepares a short clip, and Hear renders the next stretch of sound. Each call to Hear moves the
 * mixer on, so the calls in a test follow one another in time.
 */
namespace Tessivar.Tests;

public sealed class MixerTests
{
    private static readonly SoundFamily Dry = new("dry", Loudness: -20, Reverb: 0, RoomSeconds: 0.1f);

    private readonly Mixer mixer = new();

    [Fact]
    public async Task ManyLoudEffectsOverlapWithoutClipping()
    {
        for (int i = 0; i < 50; i++)
        {
            mixer.PlayEffect(await Tone(300 + i), volume: 6, pitch: 1);
            // Fifty starts, 0.005 seconds apart, fall within a quarter of a second, so the tones
            // pile up.
            Assert.InRange(Pcm.Peak(Hear(0.005)), 0.1f, 1);
        }

        Assert.InRange(Pcm.Peak(Hear(1)), 0.1f, 1);
        Assert.Equal(0, Pcm.Peak(Hear(0.1)));
    }

    [Fact]
    public async Task ACrowdStartingOneClipTogetherIsNoLouderThanOne()
    {
        var clip = await Tone(500);
        for (int i = 0; i < 10; i++)
            mixer.PlayEffect(clip, volume: 1, pitch: 1);

        Assert.Equal(Pcm.Peak(clip.Render()), Pcm.Peak(Hear(0.1)), tolerance: 0.001f);
    }

    [Fact]
    public async Task MutedMusicAdvancesAndANewStartBeginsAgain()
    {
        var voice = new Instrument(Synth.Sine(1, 0.1f).Hold(1, 0.01f), -20, "C4", reverb: 0);
        var restThenNote = new Song("test", 60, 2, new SongSection("C", voice.Plays(". A4")));
        mixer.MusicVolume = 0;
        await mixer.PlayMusic(restThenNote, loop: true);
        // At 60 beats a minute the rest fills the first second and the note the next. After 1.2
        // muted seconds the song must be inside the note, so unmuting is heard at once.
        Assert.Equal(0, Pcm.Peak(Hear(1.2)));

        mixer.MusicVolume = 1;
        Assert.True(Pcm.Peak(Hear(0.1)) > 0.05f);

        await mixer.PlayMusic(restThenNote, loop: true);
        // This first tenth goes unchecked; the rest of the opening second must be silent again.
        Hear(0.1);
        Assert.True(Pcm.Peak(Hear(0.8)) < 0.001f);
        Assert.True(Pcm.Peak(Hear(0.5)) > 0.05f);
    }

    private static async Task<SoundClip> Tone(float hertz)
    {
        var clip = new SoundClip("tone", Dry, Synth.Sine(hertz, 0.5f));
        await clip.Prepare();
        return clip;
    }

    private float[] Hear(double seconds)
    {
        var stereo = new float[2 * Pcm.Frames(seconds)];
        mixer.Render(stereo);
        return stereo;
    }
}
