namespace Tessivar.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the change has come after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        float left = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Snap => 1 - left * left * left * left,
            Ease.Back => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            Ease.Hold => t < 1 ? 0 : 1,
            _ => t,
        };
    }
}
