namespace Tessivar.Content;

/// <summary>The square and the market with all that the hero can touch in them.</summary>
public static class TownPlaces
{
    private const int ActorSlots = 13;
    private const int SignOrder = 20;
    private const float HeroHeight = 1.2f;
    private const float WallThickness = 2;
    private const float WallHeight = 14;

    // How far the hero is drawn beyond his body, pickaxe and helmet included: the walls stand that far inside the edges of what the
    // camera can see, so that he is never cut off by the screen.
    private const float InView = 0.45f;

    public static Node Build(TownSystem town, DungeonEntrance entrance, Player hero)
    {
        town.Outside = new Node(TownSystem.OutsidePlace).With(TownScenery.Outside(), Walls(TownMap.West, TownMap.East));
        town.Market = new Node(TownSystem.MarketPlace).Hidden()
            .With(TownScenery.Market(), Walls(TownMap.Gate - TownMap.MarketHalfWidth, TownMap.Gate + TownMap.MarketHalfWidth));
        var gate = TownScenery.OpenGate();
        town.MarketPortal = Trigger("Market portal", TownMap.Gate, DrawnWidth(gate), Tags.MarketPortal).With(gate);

        var gift = Trigger("Gift box", TownMap.GiftBox, width: 0.6f, Tags.Simple_Interaction).With(Scenery.Prop("town/gift"));
        town.Simple_Interaction_List = [gift.With(WelcomeGiftPage.Bubble(gift.Add(new Simple_Interaction_Object())))];
        town.Outside.With(
            gift,
            Trigger("Mine", TownMap.Mine, width: 0.8f).With(entrance),
            town.Market_Direction_Arrow = Arrow(TownMap.Gate, 1.75f));
        town.TestingArrow = town.Outside.Add(Arrow(TownMap.Mine, 1.55f));

        Populate(town, hero);
        float length = TownMap.East - TownMap.West + 2 * WallThickness;
        var ground = Solid("Ground", new(TownMap.Gate, TownMap.Floor - WallThickness / 2), new(length, WallThickness));
        return new Node("Town").With(town.Outside, town.Market, town.MarketPortal, ground);
    }

    private static void Populate(TownSystem town, Player hero)
    {
        // Slots without a resident belong to those who never come to town, and fall back on the hero.
        var overHero = hero.Node.Add(new Node("Talk anchor").At(0, HeroHeight));
        town.TalkPos = Several(ActorSlots, _ => overHero);
        List<NPC> people = [];
        foreach (var resident in TownMap.Residents)
        {
            var person = NpcTemplate.Build(resident.Id, resident.FacesRight);
            person.Place = resident.InMarket ? NPC.MarketPlace : NPC.OutsidePlace;
            (resident.InMarket ? town.Market : town.Outside).Add(person.Node.At(resident.X, TownMap.Floor));
            town.TalkPos[resident.Slot] = person.InteractionPos;
            people.Add(person);
            if (resident.Id == NpcIds.Tammy)
                town.Market.Add(town.BreakSign = BreakSign(town).At(resident.X, TownMap.Floor));
        }
        (town.NPC, town.EmotionPos) = ([.. people], town.TalkPos);
    }

    private static Node BreakSign(TownSystem town)
    {
        town.BreakTimeText = Text(Theme.Written);
        var words = Column(0, Text(Texts.PedlarAway, Theme.Written with { Size = 17 }), town.BreakTimeText).Width(116);
        return new Node("Break sign").With(Scenery.Prop("town/easel"), WorldCanvas(SceneryOrder.Props + 1, words).Node.At(0, 0.66f));
    }

    private static Node Arrow(float x, float height) =>
        WorldCanvas(SignOrder, TownButtons.GuideArrow()).Node.At(x, TownMap.Floor + height).Hidden();

    // The way through answers wherever the hero's body meets the open gate that is drawn, as the townspeople answer beyond theirs.
    private static float DrawnWidth(Node picture) => picture.Get<SpriteRenderer>().Sprite?.UnitBounds.Width ?? 1;

    private static Node Trigger(string name, float x, float width, string tag = "") =>
        new Node(name, new BoxCollider { Size = new(width, 8), IsTrigger = true }) { Tag = tag, Layer = GameLayers.Portal }
            .At(x, TownMap.Floor);

    private static Node Walls(float west, float east) => new Node("Walls").With(
        Solid("West", new(west + InView - WallThickness / 2, 0), new(WallThickness, WallHeight)),
        Solid("East", new(east - InView + WallThickness / 2, 0), new(WallThickness, WallHeight)));

    private static Node Solid(string name, Vec2 centre, Vec2 size) =>
        new Node(name, new BoxCollider { Size = size }) { Layer = GameLayers.Ground }.At(centre);
}
