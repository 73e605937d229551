namespace Tessivar.Content;

/// <summary>Each time it is shown, its sprite swells, turns and fades away: the arc of a blow, a spark, a shock wave.</summary>
public sealed class Flourish(SpriteRenderer picture, float seconds) : Component
{
    private const float FadesFrom = 0.35f;

    private float age;

    public Vec2 StartScale { get; init; } = Vec2.One;
    public Vec2 EndScale { get; init; } = Vec2.One;

    /// <summary>Degrees that it turns through, anticlockwise, to end upright.</summary>
    public float Sweep { get; init; }

    protected override void OnSwitchOn()
    {
        age = 0;
        Show(0);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Show(Maths.Clamp01(age / seconds));
    }

    private void Show(float share)
    {
        float eased = Ease.Out.At(share);
        Node.LocalScale = Vec2.Lerp(StartScale, EndScale, eased);
        Node.LocalAngles = new(0, 0, Sweep * (eased - 1));
        picture.Color = picture.Color.WithAlpha(Maths.InverseLerp(1, FadesFrom, share));
    }
}
