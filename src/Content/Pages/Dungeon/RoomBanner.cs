namespace Tessivar.Content;

/// <summary>The line that names a special room as the hero first walks in.</summary>
public static class RoomBanner
{
    /// <summary>The line stays clear of the quest tracker at the left and the buttons at the right, shrinking if it must.</summary>
    private const float TextWidth = 580;

    public static SpecialRoomProduce Build()
    {
        var banner = new SpecialRoomProduce
        {
            MyImage = Picture("ui_band", 1000, 96).Tinted(Theme.Ink),
            IconImage = Icon(48).At(0, 22),
            MyText = Text(Theme.Heading with { Size = 22, Outline = 0 }).Width(TextWidth).At(0, -22),
            Fade = Veil(Color.Hex(0x6a1f8e, 0.3f)).Hidden().Node,
            Delay = 2.5f,
            Speed = 0.03f,
        };
        return Overlay(banner.Fade, banner.MyImage.Holding(banner.IconImage, banner.MyText).Anchored(Anchors.Top, 0, -150))
            .Named("RoomBanner").Hidden().Add(banner);
    }
}
