namespace Tessivar.Content;

/// <summary>The pooled wash of colour over the world. It lies over enemies and under a hero who has stopped time.</summary>
public static class ScreenFade
{
    private const int SortingOrder = 11;

    public static Pool Pool => new(PoolTags.ScreenFade, Build);

    private static Node Build()
    {
        var node = Boxed(PoolTags.ScreenFade, Screen.Width * 3, Screen.Height * 3);
        node.LocalScale = Vec2.One * Screen.UnitsPerPixel;
        return node.With(new Image { Mode = ImageMode.Plain, SortingOrder = SortingOrder }, new FadeOut(), new BeforeCamera());
    }

    private sealed class BeforeCamera : Component
    {
        protected override void OnLateFrame() => Position = Camera.Main?.Position.XY ?? Vec2.Zero;
    }
}
