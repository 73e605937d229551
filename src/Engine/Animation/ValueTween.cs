namespace Tessivar.Engine;

/// <summary>Runs a number between two values and hands it to a callback.</summary>
public sealed class ValueTween : Tween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    public Action<float> Changed { get; set; } = null!;

    protected override void Apply(float factor) => Changed(From * (1 - factor) + To * factor);
}
