using Tessivar.Desktop;

namespace Tessivar.Workbench;

/// <summary>Takes pictures of a world through the game's own drawing, with no display.</summary>
public static class Photographer
{
    // The software driver neither filters nor smooths, so pictures are drawn at twice their size and halved.
    private static readonly Lazy<SdlRenderer> Renderer = new(() => SdlRenderer.Headless(2 * Screen.Width, 2 * Screen.Height));

    /// <summary>The picture at the canvas's size, or at twice that.</summary>
    public static Pixels Take(World world, bool large = false)
    {
        Renderer.Value.Draw(world);
        var picture = Renderer.Value.Capture();
        return large ? picture : picture.Halved();
    }
}
