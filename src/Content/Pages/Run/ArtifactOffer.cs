/*
 * Builds the popup that offers an artifact: a card for the find, a tray that starts far to the
 * right, a refusal button and a touch area for each of the HUD's artifact buttons. Build fills an
 * ArtifactPopUp with these nodes and wires its methods to the buttons, so taking and refusing are
 * decided there. The dimming and the tray join the HUD, while the rest goes into the returned
 * overlay, which starts hidden. Per-frame callbacks then keep the overlay in step with GameData
 * and with the moving slots.
 */
namespace Tessivar.Content;

/// <summary>The artifact offer: a card, and a tray onto which the HUD's two artifact buttons fly to be chosen from.</summary>
public static class ArtifactOffer
{
    private static readonly Vec2 CardHome = new(0, -6);
    private static readonly Vec2 TrayHome = new(900, 30);
    /// <summary>
    /// The first place shares its height with CardHome and the second with TrayHome; the last two
    /// stand 70 to either side of the second, at x = 200.
    /// </summary>
    private static readonly Vec2[] Places = [new(-200, -6), new(200, 30), new(130, 4), new(270, 4)];

    /// <param name="hud">Whose buttons are the slots.</param>
    /// <param name="chosen">Run after a slot has been chosen.</param>
    public static ArtifactPopUp Build(Hud hud, params Action[] chosen)
    {
        var offer = new ArtifactPopUp
        {
            Artifact = new() { MyImage = Icon(124), MyText = [Text(Theme.Heading), Text(), Paragraph()] },
            Button_Artifact = [.. hud.Node.AllBelow<Button_Artifact>(includeInactive: true).OrderBy(button => button.Num)],
            MovingPos = [.. Places.Select(place => Boxed("Place", 0, 0).At(place))],
            MovingObject = Panel(Text(Texts.ChooseSlot, Theme.Heading)).Size(380, 210).At(TrayHome),
        };
        // ArtifactCard reads offer.Artifact, so it has to run after the initializer above.
        offer.ArtifactButton = ArtifactCard(offer);
        offer.Non_SelectButton = SecondaryButton(Texts.LeaveArtifact, offer.Artifact_NonSelect).OnKey(Key.Escape).At(290, -116).Node;

        // The dimming and the tray lie under the HUD's buttons, and all that can be touched over them.
        hud.Add(offer.BackGround = Veil(Color.Black).Holding(offer.MovingObject).Hidden());
        // This query is lazy and runs once, in the spread below; enumerating it again would build
        // a second set of touch areas.
        var choices = offer.Button_Artifact.Select(button => SlotChoice(offer, button).Then(chosen));
        var popup = Overlay([.. offer.MovingPos, offer.ArtifactButton, offer.Non_SelectButton, .. choices]);
        popup.Name = "Artifact offer";
        // The overlay is solid just while an artifact is being chosen, whatever its visibility.
        popup.With(new EveryFrame(() => popup.Get<Box>().Solid = GameData.Instance.ArtifactSelect));
        return popup.Hidden().With(new Homing(offer)).Add(offer);
    }

    private static ArtifactButton ArtifactCard(ArtifactPopUp offer)
    {
        var artifact = offer.Artifact;
        var hint = Group(
            Text(Texts.TouchToTake, Theme.Small with { Color = Theme.Gold }).Carrying(new Pulse()).Size(300, 24).At(0, 28),
            KeyCap(Key.Enter)).Size(300, 24).Anchored(Anchors.Bottom, 0, -14);
        var content = Column(4,
            Group(Rays(Theme.Gold, 250), Picture("popup_collection_artifact_bg"), artifact.MyImage).Size(Fill, 200),
            artifact.MyText[0], artifact.MyText[1], Divider(), artifact.MyText[2].Height(Fill), Boxed("Room for the hint", 0, 12))
            .Padded(22, 26);
        var card = Pressable("ui_panel", content, offer.Click_Square).Named("Artifact card").Size(340, 470).At(CardHome.X, CardHome.Y)
            .Holding(Highlight(), Ribbon(Texts.ArtifactFound, 360).Anchored(Anchors.Top, 0, 40), hint);
        card.Key = Key.Enter;
        return card.Carrying(artifact, new EveryFrame(() => hint.Active = !offer.SquareClick)).Hidden()
            .Node.Add(new ArtifactButton());
    }

    private static Button SlotChoice(ArtifactPopUp offer, Button_Artifact slot)
    {
        // The slot's key is copied once, at build, but its position every frame, because the slot
        // itself moves in the HUD while this area lies in the popup.
        var choice = TouchArea(() => offer.ArtifactSelect(slot.Num)).Named($"Slot {slot.Num}").Size(96, 96);
        choice.Key = slot.MyButton.Key;
        return choice.Carrying(new EveryFrame(() => choice.Position = slot.Position));
    }

    /// <summary>Puts the card and the tray back where they start, whenever the offer opens.</summary>
    private sealed class Homing(ArtifactPopUp offer) : Component
    {
        protected override void OnSwitchOn()
        {
            offer.ArtifactButton.Node.Get<Box>().AnchoredPosition = CardHome;
            offer.MovingObject.Get<Box>().AnchoredPosition = TrayHome;
        }
    }
}
