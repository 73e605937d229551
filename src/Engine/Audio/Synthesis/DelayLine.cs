namespace Tessivar.Engine;

/// <summary>Gives back each sample a fixed number of samples later.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] samples = new float[length];
    private int next;

    public int Length => samples.Length;

    public float Oldest => samples[next];

    public void Push(float sample)
    {
        samples[next] = sample;
        next = next + 1 == samples.Length ? 0 : next + 1;
    }
}
