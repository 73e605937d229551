/*
 * Builds the hidden screen on which a bought box bursts and its cards are turned. The chest and
 * each card run the same three-state machine, from waiting through moving to done, and a pose
 * function reads that machine every frame to set scale, angle and visibility. The end of the
 * chest's burst calls Production_Result, and the end of a card's flip calls the cell's OpenTrue.
 * Build writes the nodes it makes into the Info_RandomBox, which is the state that the builders
 * here share. The returned node starts hidden, and the caller has to store it as ResultPage before
 * the confirm button is pressed.
 */
namespace Tessivar.Content;

/// <summary>The opening of random boxes: a chest that fidgets until it is tapped, bursts, and deals its prizes face down.</summary>
public static class BoxOpening
{
    private const string OpenTrigger = "Open";
    private const string Waiting = "Waiting";
    private const string Moving = "Moving";
    private const string Done = "Done";
    /// <summary>
    /// Ten cards are built once, in advance. The confirm button skips those whose node is not
    /// shown, so an opening can use fewer.
    /// </summary>
    private const int MostBoxes = 10;
    private const float FidgetSeconds = 1.3f;
    private const float BurstSeconds = 1.15f;
    /// <summary>
    /// A share of the burst, not seconds: the lid leaves at 0.78 * 1.15, about 0.9 seconds, and
    /// flies for the remaining quarter of a second.
    /// </summary>
    private const float LidFliesAt = 0.78f;
    private const float DealSeconds = 0.28f;
    private const float DealStagger = 0.05f;
    private const float FlipSeconds = 0.4f;

    private static readonly Vec2 CardSize = new(164, 216);
    private static readonly Vec2 LidRest = new(0, 38);

    public static Node Build(Info_RandomBox boxes)
    {
        var rays = Picture("run_rays", 1000, 1000).Tinted(Color.Hex(0xb668ff, 0.4f));
        rays.Additive = true;
        var glow = Halo(Color.Hex(0x7a4ad8), 760);
        boxes.Spin = rays.Node.Add(new Spin());
        boxes.SpinSpeed = 0.5f;
        boxes.FadeOutIn = glow.Node.Add(new FadeOutIn { MyImage = glow, MinAlpha = 0.4f });

        boxes.UI_Soul = Several(MostBoxes, Card);
        // The rows hold the same cells as UI_Soul, in the same order, so the array has to be
        // filled first. Chunk starts a new row after every CellsInFirstRow cells.
        boxes.ResultLayOut = [.. boxes.UI_Soul.Chunk(Info_RandomBox.CellsInFirstRow).Select(cards => Row(16, cards))];
        boxes.ResultEffect = Overlay(ShopParts.Confetti(90, 10), Flash()).Hidden();
        return Cover(Theme.Shade.WithAlpha(0.97f)).Named("Opening").Holding(
            glow,
            rays,
            boxes.ShakeObject = Chest(boxes),
            Column(20, boxes.ResultLayOut).At(0, 40),
            boxes.ResultEffect,
            boxes.ConfilmButton = Confirm(boxes)).Hidden().Node;
    }

    /// <summary>Waits for the trigger, moves once, and stays done until it is hidden.</summary>
    private static StateMachine OneShot(MachineState waiting, float seconds, Action ends)
    {
        // The trigger is an exit of the waiting state alone, so a second tap during the move or
        // after it has no exit to take.
        waiting.Exits.Add(When.Trigger(OpenTrigger).Go(Moving));
        // The callback is set at the full length of the move, so the result comes when the motion
        // has ended and not at the tap.
        var moving = new MachineState(Moving, seconds) { Exits = [When.Done.Go(Done)] }.At(seconds, ends);
        return new() { Graph = new([waiting, moving, new(Done, seconds) { IsFinal = true }]) };
    }

    private static Node Chest(Info_RandomBox boxes)
    {
        var machine = boxes.MyAnimator = OneShot(new(Waiting, FidgetSeconds) { Loops = true }, BurstSeconds, boxes.Production_Result);
        var (lid, light) = (Picture("box_lid"), Halo(Theme.Gold, 620));
        var chest = Group(Picture("box_base").At(0, -55), lid, light);
        var hint = Text(Texts.ClickTheBox, Theme.Heading).Width(700).At(0, -230).Carrying(new Pulse());
        boxes.BoxButton = TouchArea(() => boxes.Get_Animaton(OpenTrigger)).Named("Box").OnKey(Key.Enter, Key.Space);

        void Pose()
        {
            // The pose is worked out afresh from the state and its time, with nothing carried over
            // from the last frame, so a return to Waiting restores the resting chest.
            bool isBursting = !machine.IsIn(Waiting);
            float time = machine.StateTime;
            // Strain climbs from 0 to 1 until the lid leaves, and flight climbs from 0 to 1 after
            // that. At half the burst, strain is 0.5 / 0.78, about 0.64, and flight is clamped to
            // 0.
            float strain = isBursting ? Maths.Clamp01(time / (BurstSeconds * LidFliesAt)) : 0;
            float flight = isBursting ? Maths.Clamp01((time / BurstSeconds - LidFliesAt) / (1 - LidFliesAt)) : 0;
            // A waiting chest starts at 5 degrees and is still after 0.55 seconds, which leaves a
            // pause before its 1.3 second state ends. A bursting one grows from 3 to 12 degrees,
            // then calms as the lid flies.
            float shake = isBursting ? (3 + 9 * strain) * (1 - flight) : 5 * Maths.Clamp01(1 - time / 0.55f);
            float swing = Maths.Sin(time * (isBursting ? 3200 : 2000));
            // Full strain makes the chest 1.16 wide and 0.84 high. When the lid leaves, it springs
            // to nearly 0.86 by 1.14 and settles back to 1.
            float squash = flight > 0 ? -0.14f * (1 - flight) : 0.16f * strain * strain;
            chest.Angles = new(0, 0, swing * shake);
            chest.LocalScale = new Vec3(1 + squash, 1 - squash, 1) * (1.25f + 0.2f * strain);
            // The absolute swing lets the rattling lid only rise from its rest, so it does not
            // sink into the base.
            lid.Node.LocalPosition = LidRest + new Vec2(-70 * flight, MathF.Abs(swing) * shake + 230 * Ease.Out.At(flight));
            lid.Node.Angles = new(0, 0, 40 * flight);
            light.Alpha = 0.35f * strain + 0.65f * flight;
            hint.Node.Active = !isBursting;
        }

        return Overlay(chest, hint, boxes.BoxButton).With(machine, new EveryFrame(Pose));
    }

    private static Node Flash()
    {
        var flash = Veil(Theme.Cream);
        var fade = new Clip("Fade").Animate(0, 0.45f, gone => flash.Alpha = 0.85f * (1 - gone), Ease.Out);
        return flash.Node.With(new ClipPlayer { Clips = [fade], AutoPlay = fade.Name });
    }

    private static UI_Soul Card(int place)
    {
        var cell = new UI_Soul
        {
            SoulSprite = Icon(100).At(0, 34),
            ColorSprite = Picture("box_card_frame"),
            NameText = Paragraph(Theme.Outlined with { Size = 18 }).Size(138, 48).At(0, -66),
            CountText = Text(Theme.Price).Right().Size(130, 30).At(0, -22),
        };
        // Card 0 is dealt after 0.28 seconds and card 9 after 9 * 0.05 + 0.28 = 0.73, so each
        // starts growing 0.05 seconds behind the one before.
        float dealt = place * DealStagger + DealSeconds;
        var machine = cell.MyAnimator = OneShot(new(Waiting, dealt), FlipSeconds, cell.OpenTrue);
        var (halo, rays) = (Halo(Color.White, 190).At(0, 34), Rays(Color.White, 340));
        var face = Group(rays, Picture("box_card_face"), halo, cell.ColorSprite, cell.SoulSprite, cell.CountText, cell.NameText);
        // The confetti lies inside the hidden face, so it bursts when the face appears in mid-flip
        // and not when the card is dealt.
        face.Holding(ShopParts.Confetti(10, 2.6f)).Hidden();
        cell.MyButton = Pressable("box_card_back", Group(), cell.Open).Named($"Card {place}").Size(CardSize).Undimmed();
        var card = Group(cell.MyButton, face);

        void Pose()
        {
            bool isWaiting = machine.IsIn(Waiting);
            float turn = isWaiting ? 0 : machine.IsIn(Done) ? 1 : machine.StateTime / FlipSeconds;
            float size = isWaiting ? Ease.Out.At(Maths.Clamp01(1 - (dealt - machine.StateTime) / DealSeconds)) : 1;
            // The width follows a half turn: 1 at the start, 0 at the middle and 1 again at the
            // end, where the absolute value keeps the face from being mirrored. The height peaks
            // at 1.14 in the middle.
            card.LocalScale = new Vec3(MathF.Abs(Maths.Sin(90 + turn * 180)), 1 + 0.14f * Maths.Sin(turn * 180), 1) * size;
            // The face replaces the back at half the turn, when the card has no width and the
            // change cannot be seen.
            face.Active = turn >= 0.5f;
            // The frame's colour is read every frame, so the halo and rays follow it whenever the
            // cell is given another prize.
            var color = cell.ColorSprite.Color;
            (halo.Color, rays.Color) = (color.WithAlpha(0.35f), color.WithAlpha(0.6f));
            rays.Node.Active = color != PrizeColors.Material && color != PrizeColors.Important;
        }

        return Group(card).Size(CardSize).With(machine, new EveryFrame(Pose)).Add(cell);
    }

    private static Node Confirm(Info_RandomBox boxes)
    {
        var (turnAll, ok) = (Text(Texts.TurnAllCards, Theme.Written), Text(Texts.Ok, Theme.Written));
        // ResultPage is read at the press. It is not yet set while this button is being built,
        // because it is the node that Build returns.
        return Pressable("ui_button_gold", Group(turnAll.At(0, 3), ok.At(0, 3)).Padded(14, 0), () => boxes.ConfirmClick(boxes.ResultPage))
            .Named("Confirm").Size(260, Theme.ButtonHeight).OnKey(Key.Enter, Key.Space).At(0, -270)
            .Carrying(new EveryFrame(() =>
            {
                // One shown card still face down is enough to offer turning them all. With every
                // shown card open, or none shown, the button reads OK.
                turnAll.Node.Active = Array.Exists(boxes.UI_Soul, static cell => cell.Node.IsShown && !cell.IsOpen);
                ok.Node.Active = !turnAll.Node.Active;
            })).Node;
    }
}
