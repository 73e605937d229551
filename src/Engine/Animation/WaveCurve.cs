namespace Tessivar.Engine;

/// <summary>A sine wave, or with <paramref name="bounces"/> a row of arches. <paramref name="lag"/> is a share of the period.</summary>
public sealed class WaveCurve(float amplitude, float period, float lag, bool bounces) : Curve
{
    public override float At(float time)
    {
        float turns = time / period - lag;
        return amplitude * (bounces ? MathF.Abs(MathF.Sin(turns * MathF.PI)) : MathF.Sin(turns * MathF.Tau));
    }
}
