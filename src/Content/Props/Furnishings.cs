namespace Tessivar.Content;

/// <summary>The chest, the shop's table, the help board and the challenge room's fittings.</summary>
public static class Furnishings
{
    /// <summary>A den out of which nothing more comes: dim, its eyes dull.</summary>
    private static readonly Color SpentDen = Color.Hex(0x6e6878);

    public static Node Chest()
    {
        var chest = new TreasureBox { MySpriteRenderer = Props.Picture("treasure_1") };
        var lure = Scenery.Light(Theme.Gold, radius: 2).At(0, 0.4f).With(Props.Glitter(Theme.Gold, new(1.2f, 0.6f)));
        return Props.Target("Chest", Tags.TreasureBox, new(1, 0.7f), chest)
            .With(new EveryFrame(() => lure.Active = !chest.Opened))
            .With(new Node("Picture", chest.MySpriteRenderer, new Flinch(chest)), lure);
    }

    public static Node ShopTable()
    {
        var table = new Market_Table { Shop_Renderer = Props.Picture("shop_table", order: 0) };
        return new Node("Shop table", table, table.Shop_Renderer,
            BoxCollider.Standing(new(1.8f, 0.6f), isTrigger: true))
        { Layer = GameLayers.NPC }
            .With(Props.Part("shop_awning"), Scenery.Light(Scenery.WarmLight, radius: 2.4f).At(0, 1.2f));
    }

    public static Node Brazier(Color flame) => Props.Part("brazier").With(Props.Flame(flame, size: 0.7f).At(0, 0.98f));

    /// <summary>Where the challenge's monsters come from.</summary>
    public static Node Den()
    {
        var figure = Props.Picture("den", SceneryOrder.Props);
        var glow = Scenery.Light(Color.Hex(0xff4060), radius: 1.1f, flickerSeconds: 1).At(0, 0.5f);
        // Once the room is won nothing more comes out of it, and its eyes go out.
        var quiet = new EveryFrame(() =>
        {
            bool won = GameData.Instance.ClearChallange;
            glow.Active = !won;
            figure.Color = won ? SpentDen : Color.White;
        });
        return new Node("den", figure, quiet).With(glow);
    }

    /// <summary>A notice on two posts that explains the rooms of the map.</summary>
    public static Node HelpBoard()
    {
        int lines = Txt_Data.Instance.HelpRoom.Count;
        var board = new Help_Room
        {
            RoomImage = Several(lines, _ => Icon(42)),
            RoomName = Several(lines, _ => Text(Theme.Written with { Size = 19 }).Left()),
            RoomTalk = Several(lines, _ => Text(Theme.Written with { Size = 17, Color = Color.Hex(0x6b4a3a) }).Left()),
        };
        var entries = Several(lines, i => Row(8, board.RoomImage[i], Column(0, board.RoomName[i], board.RoomTalk[i])));
        var notice = WorldCanvas(Props.Order, Paper(Grid(2, new(270, 52), 6, entries)).Width(Fit));
        notice.Tint = Color.Hex(0xdcc8b4);
        var words = notice.Node.At(0, 2.5f);
        var clear = new StandsClear { Words = words, Asides = StandsClear.InPlace };
        return Props.Part("help_board", SceneryOrder.Props - 1).With(board, clear).With(words);
    }
}
