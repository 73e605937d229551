/*
 * Takes Speed off the sprite's opacity at each FadeColor call, starting from 1 at every switch-on.
 */
namespace Tessivar.Game;

/// <summary>Fades its object's sprite out, then switches the object off.</summary>
public sealed class Fade_Sprite : DelayedFade
{
    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    public override void FadeColor()
    {
        MySpriteRenderer.Color = MySpriteRenderer.Color.WithAlpha(MySpriteRenderer.Color.A - Speed);
        // An opacity of exactly 0 keeps the object on until the next step.
        if (MySpriteRenderer.Color.A < 0)
            Node.Active = false;
    }

    protected override void OnSwitchOn() => MySpriteRenderer.Color = MySpriteRenderer.Color.WithAlpha(1);
}
