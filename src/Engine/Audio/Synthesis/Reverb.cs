namespace Tessivar.Engine;

/// <summary>The ring of a room: damped delay lines that feed one another, behind diffusers that smear each attack.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Keeps the dying tail out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-15f;

    private readonly DelayLine[] diffusers = [new(142), new(379), new(557)];
    private readonly DelayLine[] lines = [new(1559), new(1907), new(2423), new(2999)];
    private readonly float[] damped = new float[4];
    private readonly float[] feedback;

    /// <param name="seconds">How long it takes to fall by 60 decibels.</param>
    public Reverb(float seconds) => feedback = [.. lines.Select(line => Pcm.Gain(-60f * line.Length / Pcm.Frames(seconds)) / 2)];

    public (float Left, float Right) Process(float input)
    {
        input += Floor;
        foreach (var diffuser in diffusers)
        {
            var fed = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }
        var (a, b, c, d) = (Damp(0), Damp(1), Damp(2), Damp(3));
        lines[0].Push(input + a + b + c + d);
        lines[1].Push(input + a - b + c - d);
        lines[2].Push(input + a + b - c - d);
        lines[3].Push(input + a - b - c + d);
        return (a + c, b + d);
    }

    private float Damp(int line) => feedback[line] * (damped[line] += (lines[line].Oldest - damped[line]) * Brightness);
}
