/*
 * Makes the pooled label for numbers and messages over the world. One clip shrinks it into place,
 * fades it out and then calls Destroy on its TextFont, 0.8 seconds after the start.
 */
namespace Tessivar.Content;

/// <summary>The pooled number or message that pops up over someone, and fades.</summary>
public static class FloatingText
{
    private const int SortingOrder = 90;
    private const float Seconds = 0.8f;
    private const float FadeSeconds = 0.25f;

    public static Controller_PoolManager.Pool Pool => new(TextFont.PoolTag, Build);

    public static Node Build()
    {
        var label = Text(Theme.Outlined with { Outline = 3.5f }).Named(TextFont.PoolTag).Size(900, 60);
        label.SortingOrder = SortingOrder;
        label.Foreseen.Add((TextFont.NumberCharacters, TextFont.NumberSize));
        var text = label.Node.Add(new TextFont());
        // The label is laid out in pixels, so its node is scaled down to world units.
        var size = Vec2.One * Screen.UnitsPerPixel;
        label.Node.LocalScale = size;
        // It pops in at 1.7 times its size and settles within 0.14 seconds. The tint is set back
        // to white at 0 because the last showing left it transparent; the fade runs from 0.55 to
        // 0.8.
        var clip = new Clip("float")
            .Scale(0, 0.14f, label.Node, size * 1.7f, size, Ease.Out)
            .At(0, () => label.Tint = Color.White)
            .Animate(Seconds - FadeSeconds, FadeSeconds, faded => label.Tint = Color.White.WithAlpha(1 - faded))
            .At(Seconds, text.Destroy);
        return label.Node.With(new Trace(), new ClipPlayer { Clips = [clip], AutoPlay = clip.Name });
    }
}
