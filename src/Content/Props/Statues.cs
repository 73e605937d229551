namespace Tessivar.Content;

/// <summary>The statues, which stand on their origin under their name and what they offer.</summary>
public static class Statues
{
    private const int LabelOrder = 9;

    public static Node Random()
    {
        var fire = Props.Part("bonfire").With(Props.Flame(Scenery.WarmLight, size: 1).At(0, 0.3f)).Hidden();
        return Build(new Statue { BonFireObject = fire }, "idol_Goddess", Scenery.ColdLight).With(fire);
    }

    public static Node Altar() =>
        Build(new Statue { Event_Statue = true, StatueEffect = Statue.SacrificeEffect }, "eventroom_statue1", Color.Hex(0xff3050));

    private static Node Build(Statue statue, string sprite, Color light)
    {
        statue.StatueSpriteRenderer = new(SpriteOf("artifacts", sprite), Props.Order);
        var aura = Scenery.Light(light, radius: 1.6f).At(0, 0.9f).With(Props.Glitter(light, new(1, 1.2f)));
        statue.StatueObject = new Node("Figure", statue.StatueSpriteRenderer).With(aura);
        statue.Name = Paragraph(Theme.Price with { Size = 21, Outline = 3 });
        statue.Effect = Paragraph(Theme.Outlined with { Size = 17 });
        var labels = WorldCanvas(LabelOrder, Column(0, statue.Name, statue.Effect).Width(310)).Node.At(0, 2.3f);
        var spent = new EveryFrame(() =>
        {
            aura.Active = !statue.Use;
            statue.StatueSpriteRenderer.Color = statue.Use ? Color.Hex(0x9c94b0) : Color.White;
        });
        return new Node("Statue", BoxCollider.Standing(new(Doors.Reach(statue.StatueSpriteRenderer.Sprite), 1.4f), isTrigger: true), statue,
            spent)
        { Tag = Tags.Statue, Layer = GameLayers.NPC }
            .With(statue.StatueObject, labels);
    }
}
