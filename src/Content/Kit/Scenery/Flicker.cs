namespace Tessivar.Content;

/// <summary>Makes the light on its node waver.</summary>
public sealed class Flicker : Component
{
    private const float SecondWaveRatio = 2.7f;

    private Renderer light = null!;
    private float phase;

    /// <summary>The largest share of its brightness that the light loses.</summary>
    public float Amount { get; set; } = 0.2f;

    public float Seconds { get; set; } = 2;

    protected override void OnCreate()
    {
        light = Node.Get<Renderer>();
        phase = Rng.Decor.Range(0f, 360f);
    }

    protected override void OnFrame()
    {
        phase += 360 * Time.Delta / Seconds;
        float wave = (Maths.Sin(phase) + Maths.Sin(phase * SecondWaveRatio) + 2) / 4;
        light.Tint = light.Tint.WithAlpha(1 - Amount * wave);
    }
}
