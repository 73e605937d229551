namespace Tessivar.Content;

/// <summary>The statues, which stand on their origin under their name and what they offer.</summary>
public static class Statues
{
    private const int LabelOrder = 9;

    // The labels stand this high over the statue's feet, and sink no lower than over its shoulders.
    private const float LabelHeight = 2.3f;
    private const float LowestLabel = 1.3f;

    // Half the height of a name over a two-line offer, and the share of the view from its top that the HUD's panels and buttons fill.
    private const float LabelHalfHeight = 0.4f;
    private const float HudBand = 0.36f;

    public static Node Random()
    {
        var fire = Props.Part("bonfire").With(Props.Flame(Scenery.WarmLight, size: 1).At(0, 0.3f)).Hidden();
        return Build(new Statue { BonFireObject = fire }, "idol_Goddess", Scenery.ColdLight).With(fire);
    }

    public static Node Altar() =>
        Build(new Statue { Event_Statue = true, StatueEffect = Statue.SacrificeEffect }, "eventroom_statue1", Color.Hex(0xff3050));

    /// <summary>How high the labels stand over feet at <paramref name="foot"/>, sunk below the HUD's band at the top of the view.</summary>
    public static float LabelLift(float foot, Rect? view)
    {
        if (view is not { } seen)
            return LabelHeight;

        float clearTop = seen.Top - HudBand * seen.Height - LabelHalfHeight;
        return Math.Clamp(clearTop - foot, LowestLabel, LabelHeight);
    }

    private static Node Build(Statue statue, string sprite, Color light)
    {
        statue.StatueSpriteRenderer = new(SpriteOf("artifacts", sprite), Props.Order);
        var aura = Scenery.Light(light, radius: 1.6f).At(0, 0.9f).With(Props.Glitter(light, new(1, 1.2f)));
        statue.StatueObject = new Node("Figure", statue.StatueSpriteRenderer).With(aura);
        statue.Name = Paragraph(Theme.Price with { Size = 21, Outline = 3 });
        statue.Effect = Paragraph(Theme.Outlined with { Size = 17 });
        var labels = WorldCanvas(LabelOrder, Column(0, statue.Name, statue.Effect).Width(310)).Node.At(0, LabelHeight);
        var spent = new EveryFrame(() =>
        {
            aura.Active = !statue.Use;
            statue.StatueSpriteRenderer.Color = statue.Use ? Color.Hex(0x9c94b0) : Color.White;
            labels.LocalPosition = labels.LocalPosition with { Y = LabelLift(statue.Position.Y, Camera.Main?.View) };
        });
        return new Node("Statue", BoxCollider.Standing(new(Doors.Reach(statue.StatueSpriteRenderer.Sprite), 1.4f), isTrigger: true), statue,
            spent)
        { Tag = Tags.Statue, Layer = GameLayers.NPC }
            .With(statue.StatueObject, labels);
    }
}
