namespace Tessivar.Content;

/// <summary>The dark veil and the two lines with which a dungeon area opens. Touches pass through it.</summary>
public static class PlaceTitle
{
    public static StartFade Build()
    {
        var title = Text(Theme.Title with { Size = 52 }).At(0, 170);
        var subtitle = Text(Theme.Heading with { Color = Theme.Gold }).At(0, 115);
        var veil = Veil(Theme.Shade.WithAlpha(1));
        return Overlay(veil, title, subtitle).Named("Place title")
            .Add(new StartFade { FadeImage = veil, TitleText = [title], SubTitleText = [subtitle], FadeSpeed = 0.02f });
    }
}
