using Tessivar.Desktop;

namespace Tessivar.Workbench;

/// <summary>Takes pictures of a world through the game's own drawing, with no display.</summary>
public static class Photographer
{
    private static readonly Lazy<SdlRenderer> Normal = new(() => SdlRenderer.Headless());
    private static readonly Lazy<SdlRenderer> Large = new(() => SdlRenderer.Headless(2 * Screen.Width, 2 * Screen.Height));

    /// <summary>The picture at the canvas's size, or at twice that.</summary>
    public static Pixels Take(World world, bool large = false)
    {
        // The software driver does not filter, so its pictures are drawn large and halved.
        if (!large && Normal.Value.IsSoftware)
            return Take(world, large: true).Halved();

        var renderer = (large ? Large : Normal).Value;
        renderer.Draw(world);
        return renderer.Capture();
    }
}
