namespace Tessivar.Content;

/// <summary>A character standing on its origin: figure, contact box, name plate and head marks.</summary>
public static class NpcTemplate
{
    public const int FigureOrder = -5;

    private const int MarkOrder = 25;
    private const int SparksPerBlow = 12;
    private const float MarkSpace = 0.5f;

    // Just out of reach, so that the hero always walks away from the character before he turns round to talk.
    private const float TalkDistance = 1.25f;

    // Talk is offered this far out from the drawn body, held things left out, on either side: a wide figure or one with a pack on
    // his back reaches as far beyond himself as a slight one does.
    private const float ReachBeyondBody = 0.2f;
    private const float ReachHeight = 1.2f;
    private static readonly Vec2 Anvil = new(0.8f, 0.58f);
    private static readonly string[] Marks = ["mark_story", "mark_reward", "mark_quest", "mark_talk"];

    public static NPC Build(string id, bool facesRight)
    {
        float ahead = facesRight ? 1 : -1;
        float height = Townsfolk.Height(id);
        var figure = Townsfolk.Figure(id).Skeleton(FigureOrder);
        var reach = Reach(figure);
        var node = new Node(id, figure, reach) { Tag = Tags.NPC, Layer = GameLayers.NPC, LocalScale = new(ahead, 1, 1) };
        var upright = node.Add(new Node("Upright") { LocalScale = new(ahead, 1, 1) });

        var name = Text(Theme.Outlined with { Size = 18 }).Size(180, 26);
        var plate = upright.Add(WorldCanvas(MarkOrder, name).Node.At(0, -0.22f));
        upright.With(new StandsClear { Words = plate });
        if (id == NpcIds.Blacksmith)
            SetToWork(figure);
        return node.Add(new NPC
        {
            Unique_Id = id,
            InteractionCount = NPC_Interaction_Town.ServiceCount(id),
            NameText = name,
            Emotion_LayOut = MarkRow(upright.Add(new Node("Marks").At(0, height + 0.34f))),
            InteractionPos = upright.Add(new Node("Over head").At(0, height)),
            TalkPosition = node.Add(new Node("Talk position").At(TalkDistance, 0)),
        });
    }

    private static BoxCollider Reach(Skeleton figure)
    {
        var body = figure.Measure(leaving: Biped.Weapon);
        var reach = BoxCollider.Standing(new(body.Width + 2 * ReachBeyondBody, ReachHeight), isTrigger: true);
        reach.Offset = new(body.Center.X, reach.Offset.Y);
        return reach;
    }

    private static void SetToWork(Skeleton smith)
    {
        var sparks = SpellKit.Fountain(Art.Find("fx", "basic/mote"), Theme.Gold, count: 0, speed: 3);
        smith.Node.Add(new BlackSmith { MySkeletonAnimation = smith, eventName = Motion.HitEvent });
        smith.Node.Add(SpellKit.Particles(sparks).At(Anvil));
        smith.Play(Townsfolk.Work, loop: true);
        smith.EventRaised += _ => sparks.Emit(SparksPerBlow);
    }

    private static Object_LayOut MarkRow(Node row) => row.Add(new Object_LayOut
    {
        Space = MarkSpace,
        LayOutObject = [.. Marks.Select(mark => row.Add(new Node(mark).With(Bobbing(mark)).Hidden()))],
    });

    private static Node Bobbing(string mark) => WorldCanvas(MarkOrder, Picture(mark).Carrying(new Pulse(faintest: 1, bob: 4))).Node;
}
