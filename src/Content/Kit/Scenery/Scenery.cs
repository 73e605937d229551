namespace Tessivar.Content;

/// <summary>The pieces that every place's scenery is put together from.</summary>
public static class Scenery
{
    public const string Atlas = "scenery";

    // Has less blue than a lamp seems to, since it is added to blue air.
    public static readonly Color WarmLight = Color.Hex(0xffa00a);
    public static readonly Color ColdLight = Color.Hex(0x55e6ff);

    private const int StripRepeats = 15;
    private const float MotesPerSquareUnit = 0.07f;

    public static Sprite? Sprite(string name) => Art.Find(Atlas, name);

    public static Node Prop(string sprite) => new(sprite, new SpriteRenderer(Sprite(sprite), SceneryOrder.Props));

    public static Node Light(Color color, float radius, float flickerSeconds = 3) => new Node("Light",
        new SpriteRenderer(Art.Find("fx", "basic/glow"), SceneryOrder.Light)
        {
            Color = color,
            Additive = true,
            Size = Vec2.One * 2 * radius,
        },
        new Flicker { Seconds = flickerSeconds });

    /// <summary>A picture that fills the main camera's view wherever it looks, with room to spare for a shake.</summary>
    public static Node ScreenCover(Sprite? picture, int order) => new(picture?.Name ?? "Cover",
        new SpriteRenderer(picture, order) { Size = new Vec2(Screen.Width, Screen.Height) * Screen.UnitsPerPixel + Vec2.One },
        new Parallax { Follow = Vec2.One });

    /// <summary>A backdrop layer that repeats sideways; see <see cref="Parallax.Follow"/>.</summary>
    public static Node Strip(Sprite? picture, float y, Vec2 follow, int order = SceneryOrder.Backdrop)
    {
        var size = picture?.UnitBounds.Size * new Vec2(StripRepeats, 1);
        return new Node(picture?.Name ?? "Strip", new SpriteRenderer(picture, order) { Size = size, Fit = SpriteFit.Tile },
            new Parallax { Follow = follow }).At(0, y);
    }

    /// <summary>Specks that drift in the air of an area about the node.</summary>
    public static Node Motes(Vec2 area, Color color) => new("Motes", new ParticleEmitter(Art.Find("fx", "basic/mote"), SceneryOrder.Air)
    {
        Area = area,
        Rate = area.X * area.Y * MotesPerSquareUnit,
        Prewarm = true,
        WorldSpace = false,
        Lifetime = (4, 8),
        Direction = (40, 140),
        Speed = (0.04f, 0.18f),
        StartSize = (0.4f, 1.1f),
        StartColor = color,
        FadeIn = 0.3f,
        Additive = true,
    });

    /// <summary>The look of a platform, so many tiles long, whose surface is centred on the node.</summary>
    public static Node Platform(string place, int tiles)
    {
        const float BracketInset = 0.35f;
        float half = tiles * RockTiles.CellSize.X / 2;
        var platform = new Node("Platform");
        foreach (int side in (int[])[-1, 1])
            Add("bracket", side * (half - BracketInset)).FlipX = side > 0;
        for (int tile = 0; tile < tiles; tile++)
            Add("plank", (tile + 0.5f) * RockTiles.CellSize.X - half);
        Add("plank-end", -half);
        Add("plank-end", half);
        return platform;

        SpriteRenderer Add(string part, float x) =>
            platform.Add(new Node(part).At(x, 0)).Add(new SpriteRenderer(Sprite($"{place}/{part}"), SceneryOrder.Ground));
    }
}
