namespace Tessivar.Content;

/// <summary>The rune offer: three cards, each announced by a falling light in the colour of the rune that it brings.</summary>
public static class RuneOffer
{
    private const float Spacing = 310;
    private const float CardY = -24;

    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public static RunePopUp Build()
    {
        var offer = new RunePopUp { BackGround = Cover(Color.Black) };

        // Control returns while the cover is still fading, and a key pressed then must reach the HUD.
        offer.BackGround.Carrying(new EveryFrame(() => offer.BackGround.Box.Solid = GameData.Instance.RuneSelect));
        offer.RuneButton = Several(Keys.Length, i => RuneCard(() => offer.RuneEffect(i), Keys[i]).At(PlaceOf(i), CardY).Hidden());
        offer.Rune = [.. offer.RuneButton.Select(card => card.Rune)];
        offer.DownEffect = Several(Keys.Length, i => FallingLight(offer.Rune[i]).At(PlaceOf(i), 0).Hidden());
        offer.EffectObject = [Ribbon(Texts.ChooseRune, 440).At(0, 250).Hidden()];
        return Overlay([offer.BackGround, .. offer.DownEffect, .. offer.EffectObject, .. offer.RuneButton]).Named("Rune offer").Hidden()
            .Add(offer);
    }

    private static float PlaceOf(int card) => (card - 1) * Spacing;

    // The runes are drawn before the lights fall, so a light and the card that takes its place share a colour: three white
    // stars over the fight told a newcomer nothing of the cards that followed them.
    private static Node FallingLight(Rune rune)
    {
        const float PixelsPerSecond = 820;
        var glow = Halo(Scenery.ColdLight, 190);
        var rays = Rays(Color.White, 130);
        var light = Group(glow, rays, Halo(Color.White, 60));
        return light.Carrying(new EveryFrame(() =>
        {
            glow.Color = rays.Color = ColourOf(rune, Scenery.ColdLight);
            light.LocalPosition += Vec2.Down * (PixelsPerSecond * Time.Delta);
            light.Active = light.LocalPosition.Y > CardY + 70;
        }));
    }

    private static Color ColourOf(Rune rune, Color otherwise) => RunEffects.RuneColors.GetValueOrDefault(rune.Color, otherwise);

    private static RuneButton RuneCard(Action pick, Key key)
    {
        var rune = new Rune { MySkeletonAnimation = RunePreview.Build(), MyText = [Text(Theme.Heading), Text(Theme.Small), Paragraph()] };
        var rays = Rays(Color.White, 230);
        var edge = Highlight();
        var content = Column(4,
            Group(rays, Showcase(rune.MySkeletonAnimation, 1.1f)).Size(Fill, 170),
            rune.MyText[0], rune.MyText[1], Divider(), rune.MyText[2].Height(Fill)).Padded(20, 18);
        var button = Pressable("ui_panel", content, pick).Named("Rune card").Size(280, 410).Holding(edge).OnKey(key);
        button.Carrying(new EveryFrame(() => edge.Color = rays.Color = ColourOf(rune, Color.White)));
        var face = Group(button.Undimmed()).With(rune);
        return face.Add(new RuneButton { Rune = rune, Face = face.Get<Box>(), MyButton = button });
    }
}
