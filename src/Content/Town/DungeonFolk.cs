namespace Tessivar.Content;

/// <summary>The characters who are met in a dungeon's rooms, each standing on its origin.</summary>
public static class DungeonFolk
{
    private const int CageOrder = NpcTemplate.FigureOrder + 1;
    private const int BubbleOrder = 28;

    // What each of the captive's coins is worth, by chapter.
    private static readonly int[] CoinValues = [10, 30, 70, 140];
    private static readonly float[] Firecrackers = [-0.9f, 0.9f];

    private static readonly Vec2[] Bangs =
        [new(-0.9f, 0.3f), new(0.9f, 0.3f), new(-0.5f, 1.1f), new(0.6f, 0.6f), new(0, 1.6f), new(-0.6f, 0.5f), new(0.5f, 1.3f)];

    public static IEnumerable<Pool> Pools => [new(NPC.ExplosionPool, Explosion)];

    public static Node Pedlar() => new Node("Pedlar").With(
        Scenery.Prop("town/wagon").At(0.7f, 0),
        Scenery.Light(Scenery.WarmLight.WithAlpha(0.6f), radius: 2.2f).At(0.7f, 1.4f),
        NpcTemplate.Build(NpcIds.Tammy, facesRight: false).Node);

    public static Node Knight() => NpcTemplate.Build(NpcIds.Wilhelm, facesRight: false).Node;

    /// <summary>The librarian in a cage, ringed by the firecrackers that will break it.</summary>
    public static Node Captive()
    {
        var pim = NpcTemplate.Build(NpcIds.EventNpc, facesRight: true);
        var node = pim.Node;

        // The hero only offers the action button beside a character who has a service.
        pim.InteractionCount = 1;
        pim.TalkBox_Name = Text(Theme.Written with { Size = 17, Color = Theme.Edge }).Left();
        pim.TalkBox_Talk = Paragraph(Theme.Written).Left();
        var bubble = Column(2, pim.TalkBox_Name, pim.TalkBox_Talk, Spacer(20)).Width(440).Padded(28, 18)
            .Backed("talk_box_left").Anchored(Anchors.Bottom);
        var talk = WorldCanvas(BubbleOrder, bubble).Node.At(0, 1.75f);
        var clear = new StandsClear { Words = talk, Asides = StandsClear.InPlace };
        pim.ExtraObject = node.Add(new Node("Captivity", clear).With(talk, Part("bars")))
            .With(Firecrackers.Select(x => Part("firecrackers").At(x, 0)));

        pim.EventEffect = [.. Firecrackers.Select(x => pim.ExtraObject.Add(Fuse().At(x + 0.1f, 0.4f).Hidden()))];
        pim.EventExplosionPos = [.. Bangs.Select(place => node.Add(new Node("Bang").At(place)))];
        pim.EventObject1 = [node.Add(Scenery.Motes(new(3, 2.4f), Scenery.ColdLight).At(0, 1.2f).Hidden())];
        pim.EventObject2 = Several(NPC.MostGifts, gift => node.Add(Coin(gift).Hidden()));
        return new Node("Library").With(Scenery.Prop("town/bookcase").At(-2, 0), Scenery.Prop("town/bookcase").At(2, 0), node);
    }

    // They rain down on alternate sides, each further out and higher up than the last.
    private static Node Coin(int gift) => Drops.Coin(CoinValues[Math.Clamp(GameData.Instance.Chapter, 1, CoinValues.Length) - 1])
        .At((gift % 2 * 2 - 1) * (0.8f + gift * 0.13f), 1.2f + gift * 0.14f);

    private static Node Part(string sprite) => new(sprite, new SpriteRenderer(Art.Find("figures", $"cage/{sprite}"), CageOrder));

    private static Node Fuse()
    {
        var sparks = SpellKit.Spray(Art.Find("fx", "basic/spark"), Theme.Gold, count: 4, speed: 2);
        sparks.Rate = 40;
        return SpellKit.Particles(sparks);
    }

    private static Node Explosion() => SpellKit.Brief(NPC.ExplosionPool, seconds: 1,
        SpellKit.Flare(Scenery.WarmLight, width: 2.2f),
        SpellKit.Particles(
            SpellKit.Spray(Art.Find("fx", "basic/star"), Theme.Gold, count: 9, speed: 5),
            SpellKit.Fountain(Art.Find("fx", "basic/chip"), Theme.Red, count: 10, speed: 4)));
}
