/*
 * Turns notes into sound: Start adds an oscillator for each partial of the patch, and AddTo mixes
 * the first count entries of the array into the stereo and reverb buffers.
 */
namespace Tessivar.Engine;

/// <summary>One instrument's sounding notes in a <see cref="SongPlayer"/>.</summary>
internal sealed class InstrumentTrack(Instrument instrument, float trim)
{
    private const int MostOscillators = 96;

    private readonly Oscillator[] oscillators = new Oscillator[MostOscillators];
    private readonly float gain = instrument.Gain * Pcm.Gain(trim);
    private int count;

    public void Start(in Note note, float heldSeconds, int startFrame, int seed)
    {
        foreach (var partial in instrument.Patch.Partials)
        {
            // Once the array is full, further partials are dropped.
            if (count < oscillators.Length)
                oscillators[count++] = new(partial, note.Pitch, heldSeconds, note.Volume * gain, seed++, startFrame);
        }
    }

    public void AddTo(Span<float> stereo, Span<float> reverbSend)
    {
        if (count == 0)
            return;
        Span<float> mono = stackalloc float[reverbSend.Length];
        // Runs backwards because the last oscillator, already mixed by then, takes the place of a
        // finished one.
        for (var i = count - 1; i >= 0; i--)
        {
            oscillators[i].AddTo(mono);
            if (oscillators[i].Finished)
                oscillators[i] = oscillators[--count];
        }
        // The squares of both sides sum to 2 at any pan: 0 gives 1 and 1, while 1 gives 0 and
        // 1.41.
        var (left, right, send) = (MathF.Sqrt(1 - instrument.Pan), MathF.Sqrt(1 + instrument.Pan), instrument.Reverb);
        for (var i = 0; i < mono.Length; i++)
        {
            stereo[2 * i] += mono[i] * left;
            stereo[2 * i + 1] += mono[i] * right;
            reverbSend[i] += mono[i] * send;
        }
    }
}
