namespace Tessivar.Game;

/// <summary>Colours its sprite from a place along a gradient.</summary>
public sealed class Gradient_Input : Component
{
    /// <summary>Evenly spaced colours.</summary>
    public List<Color> Gradient { get; set; } = [Color.White];

    /// <summary>From 0 to 1.</summary>
    public float t { get; set; }

    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        float place = Maths.Clamp01(t) * (Gradient.Count - 1);
        MySpriteRenderer.Color = Color.Lerp(Gradient[(int)place], Gradient[(int)MathF.Ceiling(place)], place % 1);
    }
}
