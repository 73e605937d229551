namespace Tessivar.Content;

/// <summary>The statues, which stand on their origin under their name and what they offer.</summary>
public static class Statues
{
    private const int LabelOrder = 9;

    // What a statue stands as until the row that it draws, or that its blessing names, gives its own figure.
    private const string Figure = "idol_Goddess";

    // Half the height of a name over a two-line offer, and the share of the view from its top that the HUD's panels and buttons fill.
    private const float LabelHalfHeight = 0.4f;
    private const float HudBand = 0.36f;

    // The labels stand this high over the statue's feet, and sink no lower than clear of the helmet of a hero who stands at it.
    private const float LabelHeight = 2.3f;
    private const float HeroTop = 1.2f;
    private const float LowestLabel = HeroTop + LabelHalfHeight + 0.1f;

    // Units between the words and the side of the view that they slide in from, and a rounding's worth of them.
    private const float LabelMargin = 0.1f;
    private const float Tolerance = 0.01f;

    public static Node Random()
    {
        var fire = Props.Part("bonfire").With(Props.Flame(Scenery.WarmLight, size: 1).At(0, 0.3f)).Hidden();
        return Build(new Statue { BonFireObject = fire }, Figure, Scenery.ColdLight).With(fire);
    }

    /// <summary>A fire to rest by, which heals once as the table's bonfire does.</summary>
    public static Node Bonfire(Node fire)
    {
        var built = Build(new Statue { IsBlessing = true, StatueEffect = Statue.BonfireEffect, BonFireObject = fire }, Figure, Scenery.WarmLight).With(fire);
        built.Get<Statue>().StatueObject.Active = false;
        return built;
    }

    /// <summary>A campfire to rest by, as in the rest rooms and in the rooms that a newcomer meets before a boss.</summary>
    public static Node Campfire() => Bonfire(CampfireProp());

    /// <summary>The goddess's statue, which heals the hero wholly, once.</summary>
    public static Node Goddess() => Build(new Statue { IsBlessing = true, StatueEffect = Statue.GoddessEffect }, Figure, Scenery.ColdLight);

    public static Node Altar() =>
        Build(new Statue { Event_Statue = true, StatueEffect = Statue.SacrificeEffect }, "eventroom_statue1", Color.Hex(0xff3050));

    /// <summary>
    /// How far over a statue's feet its words may reach, from the bottom of the lowest to the top of the highest, wherever the view
    /// sinks them: a hero who stands in that band beside the statue, on a platform over it say, has the words across him.
    /// </summary>
    public static (float Low, float High) LabelReach => (LowestLabel - LabelHalfHeight, LabelHeight + LabelHalfHeight);

    /// <summary>Half the width that a statue's words take, in any language, for the check that keeps them clear of a hero.</summary>
    public const float LabelHalfWidth = 1.2f;

    /// <summary>How high the labels stand over feet at <paramref name="foot"/>, sunk below the HUD's band at the top of the view.</summary>
    public static float LabelLift(float foot, Rect? view)
    {
        if (view is not { } seen)
            return LabelHeight;

        float clearTop = seen.Top - HudBand * seen.Height - LabelHalfHeight;
        return Math.Clamp(clearTop - foot, LowestLabel, LabelHeight);
    }

    /// <summary>
    /// How far the labels slide aside from over a statue at <paramref name="x"/>, to keep words <paramref name="halfWidth"/> wide inside
    /// the view: never by more than half their width, so that they still stand over the statue and leave the view with it.
    /// </summary>
    public static float LabelShift(float x, float halfWidth, Rect? view)
    {
        if (view is not { } seen || seen.Width < 2 * (halfWidth + LabelMargin))
            return 0;

        float inside = Math.Clamp(x, seen.Left + halfWidth + LabelMargin, seen.Right - halfWidth - LabelMargin);
        return Math.Clamp(inside - x, -halfWidth, halfWidth);
    }

    /// <summary>
    /// Where the words stand from the statue's feet: as <see cref="LabelLift"/> and <see cref="LabelShift"/> put them or, where a panel
    /// or control of the play screen lies there (<paramref name="isCovered"/>, an area of the world), at the first other height and
    /// side over the statue that none does; null where every one is covered, as words on a panel cross its own.
    /// </summary>
    public static Vec2? LabelPlace(Vec2 foot, float halfWidth, Rect? view, Func<Rect, bool> isCovered)
    {
        float lift = LabelLift(foot.Y, view), shift = LabelShift(foot.X, halfWidth, view);
        foreach (float height in (float[])[lift, LowestLabel, LabelHeight])
        {
            foreach (float aside in (float[])[shift, -halfWidth, halfWidth])
            {
                var words = Rect.Around(foot + new Vec2(aside, height), new Vec2(2 * halfWidth, 2 * LabelHalfHeight));
                if (Within(words, view) && !isCovered(words))
                    return new(aside, height);
            }
        }
        return null;
    }

    // Words that the view cuts are no better placed than words on a panel; a place where the view already cuts them stays one.
    private static bool Within(Rect words, Rect? view) => view is not { } seen || seen.Width < words.Width
        || (words.Left >= seen.Left + LabelMargin - Tolerance && words.Right <= seen.Right - LabelMargin + Tolerance);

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
            float halfWidth = MathF.Max(statue.Name.TextSize.X, statue.Effect.TextSize.X) * Screen.UnitsPerPixel / 2;
            var place = LabelPlace(statue.Position.XY, halfWidth, Camera.Main?.View, GivesWay.Covers);
            labels.Active = place is not null;
            labels.LocalPosition = labels.LocalPosition with { X = place?.X ?? 0, Y = place?.Y ?? LabelHeight };
        });
        return new Node("Statue", BoxCollider.Standing(new(Doors.Reach(statue.StatueSpriteRenderer.Sprite), 1.4f), isTrigger: true), statue,
            spent)
        { Tag = Tags.Statue, Layer = GameLayers.NPC }
            .With(statue.StatueObject, labels);
    }

    private static Node CampfireProp() => Scenery.Prop("door/campfire").With(
        Scenery.Light(Scenery.WarmLight, radius: 2.6f, flickerSeconds: 0.5f).At(0, 0.4f),
        new Node("Embers", new ParticleEmitter(Art.Find("fx", "basic/mote"), SceneryOrder.Props)
        {
            Rate = 9,
            Area = new(0.3f, 0.1f),
            Direction = (70, 110),
            Speed = (0.5f, 1.1f),
            Lifetime = (0.7f, 1.5f),
            StartColor = Color.Hex(0xffd98a),
            EndColor = Scenery.WarmLight,
            Additive = true,
        }).At(0, 0.4f));
}
