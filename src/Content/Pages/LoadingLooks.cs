/*
 * Builds a complete loading screen in one of two looks and returns its controller. Plain and
 * WithTip pass their picture to Covering, which lays it between the backdrop and the caption, adds
 * the gauge as LoadingBar and attaches the controller. WithTip also sets NpcImage and NpcTalk,
 * which Plain leaves unset.
 */
namespace Tessivar.Content;

/// <summary>The two looks that the leaving, loading and arrival screens share, so that the three read as one.</summary>
public static class LoadingLooks
{
    public static Controller_LoadingScreen Plain() => Covering(new(),
        Halo(Scenery.ColdLight.WithAlpha(0.25f), 760).At(0, 50),
        Picture(SpriteOf("title", "title_logo")).At(0, 60));

    public static Controller_LoadingScreen WithTip()
    {
        // Needed as a variable, because the picture's parts are stored in its fields.
        var screen = new Controller_LoadingScreen();
        return Covering(screen,
            Halo(Scenery.WarmLight.WithAlpha(0.3f), 620).At(-330, 30),
            screen.NpcImage = Picture("loading_miner").At(-330, 50),
            Panel(screen.NpcTalk = Paragraph(Theme.Heading).Height(Fill), Ribbon(Texts.Tip, 320).Anchored(Anchors.Top, 0, 24))
                .Size(620, 250).Padded(44).At(190, 40));
    }

    private static Controller_LoadingScreen Covering(Controller_LoadingScreen screen, params IHasNode[] picture) =>
        Overlay([
            PageBackdrop(),
            .. picture,
            Text(Texts.Loading, Theme.Quiet).Width(400).Anchored(Anchors.Bottom, 0, 112),
            screen.LoadingBar = Gauge(Theme.Gold).Size(820, 28).Anchored(Anchors.Bottom, 0, 76),
        ]).Named("Loading screen").Add(screen);
}
