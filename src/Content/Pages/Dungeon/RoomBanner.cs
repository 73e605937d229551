namespace Tessivar.Content;

/// <summary>The line that names a special room as the hero first walks in.</summary>
public static class RoomBanner
{
    /// <summary>The words stay clear of the quest tracker at the left and the buttons at the right, in two lines if they must.</summary>
    private const float TextWidth = 560;

    /// <summary>The band reaches a little beyond its words, and no further: not over the tracker nor under the buttons.</summary>
    private const float BandWidth = TextWidth + 40;

    /// <summary>Two lines of the heading, which shrink only where two are not enough.</summary>
    private const float TextHeight = 56;

    public static SpecialRoomProduce Build()
    {
        var banner = new SpecialRoomProduce
        {
            MyImage = Picture("ui_band", BandWidth, 96).Tinted(Theme.Ink),
            IconImage = Icon(48).At(0, 22),
            MyText = Paragraph(Theme.Heading with { Size = 22, Outline = 0 }).Width(TextWidth).Height(TextHeight).At(0, -20),
            Fade = Veil(Color.Hex(0x6a1f8e, 0.3f)).Hidden().Node,
            Delay = 2.5f,
            Speed = 0.03f,
        };
        return Overlay(banner.Fade, banner.MyImage.Holding(banner.IconImage, banner.MyText).Anchored(Anchors.Top, 0, -150))
            .Named("RoomBanner").Hidden().Add(banner);
    }
}
