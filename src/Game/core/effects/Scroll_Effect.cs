/*
 * Splits its work between a routine that steps through the colours and OnFrame, which grows and
 * fades the sprite. FadeOn is the handover: the routine sets it after the last colour, and OnFrame
 * only applies the scale until then. Switching on resets both, so the object can be shown again
 * after it has switched itself off.
 */
namespace Tessivar.Game;

/// <summary>A sprite that changes colour twice, then grows and fades away.</summary>
public sealed class Scroll_Effect : Component
{
    public List<Sprite> TypeSprite { get; set; } = [];
    public int Type { get; set; }
    public Color[] ChangeColor { get; set; } = [Color.White, Color.White, Color.White];

    /// <summary>How long each of the first two colours is shown.</summary>
    public float Second { get; set; }

    /// <summary>Growth and fading in a frame.</summary>
    public float FadeSpeed { get; set; }

    public Vec3 Scale { get; private set; }
    public bool FadeOn { get; private set; }
    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    protected override void OnSwitchOn()
    {
        // A Type outside the list gives no sprite instead of an exception.
        MySpriteRenderer.Sprite = TypeSprite.ElementAtOrDefault(Type);
        (Scale, FadeOn) = (Vec3.One, false);
        StartRoutine(ShowColors());
    }

    protected override void OnFrame()
    {
        Node.LocalScale = Scale;
        if (!FadeOn)
            return;

        // One value drives both changes: at 0.02 a frame, opacity runs out after about 50 frames,
        // when the scale is near 2.
        Scale += Vec3.One * FadeSpeed;
        MySpriteRenderer.Color = MySpriteRenderer.Color.WithAlpha(MySpriteRenderer.Color.A - FadeSpeed);
        // Zero opacity still counts as shown; the node goes off only once the value is below zero.
        Node.Active = MySpriteRenderer.Color.A >= 0;
    }

    private IEnumerator<Wait> ShowColors()
    {
        for (int i = 0; i < ChangeColor.Length; i++)
        {
            // The wait comes before every colour but the first, so the last one gets no pause and
            // starts fading at once.
            if (i > 0)
                yield return Wait.Seconds(Second);
            MySpriteRenderer.Color = ChangeColor[i].WithAlpha(1);
        }
        FadeOn = true;
    }
}
