/*
 * Builds the strip of buff icons as a fixed pool of hidden slots in a horizontally scrolling row.
 * Build creates the InterFace_Buff first, since each slot keeps a reference to it, then gives it
 * the slots, the scroll track and the two arrows. Nothing here decides which slot shows.
 */
namespace Tessivar.Content;

/// <summary>The row of buff and ailment icons under the hero's gauges. Each icon fades over what the player must see.</summary>
public static class BuffBar
{
    // Thirty icons can last for a whole run, and timed ones come on top.
    private const int Slots = 44;
    private const float SlotSize = 44;
    private const float Gap = 4;
    private const float TimeHeight = 16;

    public static InterFace_Buff Build()
    {
        var bar = new InterFace_Buff();
        bar.BuffAndDeBuff = Several(Slots, _ => Slot(bar));
        var row = Scrolling(Axis.Horizontal, Row(Gap, bar.BuffAndDeBuff));
        bar.Scrollbar = row.Track!;
        // The arrows are held by the box beside the row, not inside it, so they stay put while the
        // icons scroll.
        bar.ScrollImage = [Arrow("ui_left").Anchored(Anchors.Left, -20, 6).Node, Arrow("ui_right").Anchored(Anchors.Right, 20, 6).Node];
        // Each slot takes 44 + 4 = 48 of the width, and 8 is added for the ends. The height is 44
        // + 32 + 16 = 92, which leaves room for the time text that hangs below a slot.
        return Boxed("Buffs", InterFace_Buff.SlotsInView * (SlotSize + Gap) + 2 * Gap, SlotSize + 2 * TimeHeight + 16)
            .Anchored(Anchors.TopLeft, 22, -92)
            .Holding([row, .. bar.ScrollImage])
            .Add(bar);
    }

    private static Image Arrow(string picture) => Icon(picture, 22).Hidden();

    private static BuffAndDeBuff Slot(InterFace_Buff bar)
    {
        var digits = Theme.Outlined with { Size = 17 };
        var slot = new BuffAndDeBuff
        {
            Bar = bar,
            FrameImage = Icon(SlotSize),
            Buff_DeBuff_Image = Icon(SlotSize - 10),
            GaugeImage = Icon(SlotSize - 6).Tinted(Color.Black.WithAlpha(0.55f)),
            TimeText = Text(digits).Size(SlotSize + Gap, 22).At(0, -SlotSize / 2 - 4),
            CountText = Text(digits).Right().Size(SlotSize - 4, 22).At(0, 12).Tinted(HeroEffects.Gold),
        };
        slot.GaugeImage.Sprite = SpriteOf("artifacts", "buff_box");
        slot.GaugeImage.FillDirection = FillDirection.Clockwise;
        // The slot object must exist before this, as the button binds to its Click.
        return Boxed("Buff", SlotSize, SlotSize)
            .Holding(slot.FrameImage, slot.Buff_DeBuff_Image, slot.GaugeImage, slot.TimeText, slot.CountText)
            .With(new Button { Actions = [slot.Click] })
            .Carrying(new GivesWay())
            .Hidden()
            .Add(slot);
    }
}
