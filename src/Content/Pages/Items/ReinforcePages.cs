/*
 * Builds the three panels of a reinforcement and the smith's animation, and stores their widgets
 * in the Equipment_PopUp. Offer's button runs ReinforceButton; Smithy is the scene that plays over
 * the waiting Result, whose button runs CloseReinforceResult. The smith's timing is worked out
 * from constants of Equipment_PopUp, so that the taps, the last blow and the end of the animation
 * fit the times the popup counts with.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>The three steps of a reinforcement: the offer, the smith at work and the result.</summary>
internal static class ReinforcePages
{
    private const string Tap = "tap";
    /// <summary>
    /// The length of one tap. Smith subtracts the time of all the taps from the last blow's moment,
    /// so a longer tap leaves less time for that blow's swing.
    /// </summary>
    private const float TapSeconds = 0.35f;
    private const int SparksPerBlow = 14;

    public static Node Offer(Equipment_PopUp popup)
    {
        (popup.ReinforceEquipmentName, popup.ReinforceEquipmentStat) = (Labels(2), Labels(2));
        // Step 0 is the left card and step 1 the right one. Both read the name and stat arrays
        // filled above, and each adds one more picture and frame to the popup.
        Node Level(int step, TextLook stat) =>
            Card(popup.Portrait(104), popup.ReinforceEquipmentName[step], Text(popup.ReinforceEquipmentStat[step], stat));

        popup.ReinforceWarning = Row(Icon("warning_sign", 36), popup.ReinforceExplain = Paragraph(Theme.Bad with { Size = 18 }).Left());
        return popup.ReinforceProgress = Popup(Texts.Reinforce, 680,
            Row(8, Level(0, Theme.Quiet with { Size = 22 }), Icon("ui_right", 36), Level(1, Theme.Good with { Size = 22 })),
            StatRow(popup.ReinforceSuccess = Text(), popup.ReinforcePercent = Text(Theme.Heading)).Height(48),
            PriceRow(popup.ReinforcePrice = Text()),
            popup.ReinforceWarning,
            OrCancel(PrimaryButton(Texts.Reinforce, popup.ReinforceButton))).Closable();
    }

    public static Node Result(Equipment_PopUp popup)
    {
        string[] looks =
            ["reinforce_glory", "reinforce_banner", "reinforce_star", "reinforce_smoke", "reinforce_banner_grey", "reinforce_star_broken"];
        popup.ReinforceResultSprite = [.. looks.Select(UiSprite)];
        // The sprites come in two sets of three, both in the order backing, banner, emblem, and
        // ReinforceResultImage keeps that order. The banner, image 1, thus has sprite 1 in the
        // first set and 1 + 3 = 4 in the second.
        var (backing, banner, emblem) = (Icon(looks[0], 280), Picture(looks[1], 350, 60), Icon(looks[2], 56));
        (popup.ReinforceResultImage, popup.ReinforceEquipmentTransform) = ([backing, banner, emblem], backing.Box);
        var lines = popup.ReinforceResultText = [Text(Theme.Heading), Text(Theme.Heading), Text(Theme.Price), Text(Theme.Bad)];
        popup.ReinforceEffect = Overlay(
            Rays(Theme.Gold.WithAlpha(0.45f), 420),
            Showcase(SpellKit.Particles(Stars(Theme.Gold, count: 60, speed: 9)))).Hidden();

        return popup.ReinforceResult = Modal(Panel(
            Column(0, emblem, banner.Padded(44, 0).Holding(lines[0].At(0, 5))),
            Group(popup.ReinforceEffect, backing, popup.ItemPicture(124)).Size(Fill, Fill),
            Column(0, lines[1..]),
            PrimaryButton(Texts.Ok, popup.CloseReinforceResult).OnKey(Key.Enter, Key.Escape)).Pinned(0, -24, 420, 640).Padded(22));
    }

    /// <summary>Opaque from its first frame, since the result is already waiting under it.</summary>
    public static Node Smithy(Equipment_PopUp popup)
    {
        var smith = Smith().Skeleton();
        var sparks = Stars(Scenery.WarmLight, count: 0, speed: 3);
        // The handler ignores which event it gets, so the last blow's "sparks" event sets off a
        // burst as well. The emitter is made with a count of 0 and gets its stars from here.
        smith.EventRaised += _ => sparks.Emit(SparksPerBlow);
        // Name and Loop have the same length. With an outcome entry of 4 there would be four taps
        // at 0 to 3 and the outcome at 4, with none of the five looping. Success is the outcome
        // set here; the failure animation is defined on the rig but is not in this list.
        popup.ReinforceBlacksmith = new()
        {
            Name = [.. Enumerable.Repeat(Tap, Equipment_PopUp.SmithOutcomeEntry), Equipment_PopUp.SmithSucceeds],
            Loop = [.. new bool[Equipment_PopUp.SmithOutcomeEntry + 1]],
            Cycle = true,
        };

        static Node Prop(string name) => new(name, new SpriteRenderer(Scenery.Sprite($"town/{name}")));
        // The sparks have the anvil's x of 0.8, so the two must be moved together.
        var scene = new Node("Smithy").With(
            Prop("forge").At(-1.35f, 0).With(TownScenery.Fire().At(-0.08f, 0.44f)),
            new Node("Smith", smith, popup.ReinforceBlacksmith,
                new BlackSmith { MySkeletonAnimation = smith, eventName = Motion.HitEvent }),
            Prop("anvil").At(0.8f, 0),
            SpellKit.Particles(sparks).At(0.8f, 0.6f));
        return popup.ReinforceProducing = Overlay(
            PageBackdrop(),
            Halo(Scenery.WarmLight.WithAlpha(0.4f), 1100).At(0, -90),
            Veil(Theme.Ink).Height(150).Anchored(Anchors.Bottom),
            popup.ItemPicture(110).At(236, -42),
            Showcase(scene, 2.3f).At(20, -212)).Named("Smithy").Hidden();
    }

    private static Rig Smith()
    {
        // The last blow's moment, counted from the start of the outcome animation. If the blow
        // fell at 2 seconds after four taps, Blow would be 2 - 4 * 0.35 = 0.6.
        const float Blow = Equipment_PopUp.LastBlowSeconds - Equipment_PopUp.SmithOutcomeEntry * TapSeconds;
        // The outcome's full length, which makes taps and outcome together last SmithingSeconds.
        // With 3 seconds in that example, Ending is 0.6 + 3 - 2 = 1.6, and 1.4 + 1.6 = 3.
        const float Ending = Blow + Equipment_PopUp.SmithingSeconds - Equipment_PopUp.LastBlowSeconds;
        Pose lifted = Pose.Of(Biped.Lean(-3), Biped.Wield(-88, -5));
        Pose raised = Pose.Of(Biped.Lean(-14), Biped.Wield(-135, 10), Rig.Root.Squash(-0.06f));
        Pose struck = Pose.Of(Biped.Lean(9), Biped.Wield(-42, 5), Rig.Root.Squash(0.04f));
        Pose cheer = Pose.Of(Biped.Arms(-100, 130), Biped.Weapon.Turn(25));
        // The keys stay in time order only while Blow is at least 0.25, where 0.6 * Blow meets
        // Blow - 0.1. Both outcomes begin with this motion, so the swing does not give the result
        // away. Their last keys, at Blow + 0.7, also need 0.7 seconds between the last blow and
        // the end.
        Motion LastBlow() => new Motion(Ending, struck).Key(Blow * 0.6f, Ease.Out, raised).Hold(Blow - 0.1f).Key(Blow, Ease.In, struck);

        return Townsfolk.Borga()
            .Animate(Tap, new Motion(TapSeconds, struck).Key(0.2f, Ease.Out, lifted).Strike(0.31f, struck))
            .Animate(Equipment_PopUp.SmithSucceeds, LastBlow().Event(Blow, "sparks").Hold(Blow + 0.15f)
                .Key(Blow + 0.45f, Ease.Out, Biped.Lean(-10), cheer, Rig.Root.Shift(0, -14))
                .Key(Blow + 0.7f, Biped.Lean(-8), cheer).Stay())
            .Animate(Equipment_PopUp.SmithFails, LastBlow()
                .Key(Blow + 0.2f, Ease.Out, Biped.Lean(-20), Biped.Arms(-100, 50), Rig.Root.Shift(-16, -6))
                .Key(Blow + 0.7f, Biped.Torso.Turn(14), Biped.Head.Turn(20), Biped.Arms(0, 0), Rig.Root.Shift(-16, 0)).Stay());
    }
}
