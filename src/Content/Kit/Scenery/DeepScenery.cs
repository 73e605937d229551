/*
 * Builds three room themes once, in static initialisers, as dictionaries from a map's letters to
 * templates. Plain, Glowing and Lamp return factories, not nodes, so nothing is made until a
 * template is called, and each call makes a prop of its own. All three themes answer to the same
 * eleven letters as the mine's, so a mark has a prop in whichever of them a room uses.
 */
namespace Tessivar.Content;

/// <summary>How the three chapters below the mine look: what the letters of their maps stand for, and the colour of their air.</summary>
public static class DeepScenery
{
    /// <summary>
    /// The colours must stay above the themes: static initialisers run in textual order, and
    /// Glowing and Lamp take a colour's value while the themes are being built.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xffa63c);
    private static readonly Color Acid = Color.Hex(0xb8f050);
    private static readonly Color Pink = Color.Hex(0xff6fc0);
    private static readonly Color Magenta = Color.Hex(0xff3fb8);
    private static readonly Color Violet = Color.Hex(0x9a7aff);

    public static RoomTheme Nest { get; } =
        new("nest", Color.Hex(0xf0e6ff, 0.6f), Haze: Color.Hex(0x2a2438, 0.1f), new Dictionary<char, Template>
        {
            ['F'] = Plain("nest/web"),
            ['C'] = Glowing("nest/eggs", Amber, radius: 1.6f),
            ['R'] = Glowing("nest/eggs-pale", Violet, radius: 1.5f),
            ['c'] = Glowing("nest/egg-small", Amber, radius: 0.8f),
            ['m'] = Glowing("nest/puffs", Amber, radius: 0.6f),
            ['k'] = Plain("nest/ribs"),
            ['b'] = Plain("nest/cocoon"),
            ['x'] = Plain("nest/skull"),
            ['r'] = Plain("nest/tuft"),
            ['L'] = Lamp("nest/lamp", Amber),
            ['V'] = Plain("nest/strands"),
        });

    public static RoomTheme Swamp { get; } =
        new("swamp", Acid.WithAlpha(0.8f), Haze: Color.Hex(0x12301f, 0.12f), new Dictionary<char, Template>
        {
            ['F'] = Plain("swamp/willow"),
            ['C'] = Glowing("swamp/fungi-pink", Pink, radius: 1.7f, height: 0.6f),
            ['R'] = Glowing("swamp/fungi-acid", Acid, radius: 1.6f, height: 0.6f),
            ['c'] = Glowing("swamp/fungus-small", Pink, radius: 0.8f),
            ['m'] = Glowing("swamp/bulbs", Acid, radius: 0.6f),
            ['k'] = Plain("swamp/boat"),
            ['b'] = Plain("swamp/stump"),
            ['x'] = Plain("swamp/log"),
            ['r'] = Plain("swamp/reeds"),
            ['L'] = Lamp("swamp/lamp", Acid),
            ['V'] = Plain("swamp/moss"),
        });

    // Its backdrop is the mine's, so the haze is thick enough to leave only the shapes.
    public static RoomTheme Abyss { get; } =
        new("abyss", Pink.WithAlpha(0.8f), Haze: Color.Hex(0x12031a, 0.74f), new Dictionary<char, Template>
        {
            ['F'] = Glowing("abyss/rift", Magenta, radius: 3, height: 1.7f),
            ['C'] = Glowing("abyss/spires-magenta", Magenta, radius: 1.6f, height: 0.5f),
            ['R'] = Glowing("abyss/spires-violet", Violet, radius: 1.6f, height: 0.5f),
            ['c'] = Glowing("abyss/spire-small", Magenta, radius: 0.8f),
            ['m'] = Glowing("abyss/candles", Magenta, radius: 0.8f),
            ['k'] = Plain("abyss/idol"),
            ['b'] = Glowing("abyss/runestone", Magenta, radius: 0.7f),
            ['x'] = Plain("abyss/column"),
            ['r'] = Plain("abyss/thorns"),
            ['L'] = Lamp("abyss/lamp", Magenta),
            ['V'] = Plain("abyss/hooks"),
        });

    private static Template Plain(string sprite) => () => Scenery.Prop(sprite);

    /// <summary>
    /// The light is a child of the prop and moves with it. Its radius is half its size, so 1.6
    /// gives a glow 3.2 units across, centred the given height above the prop's node.
    /// </summary>
    private static Template Glowing(string sprite, Color light, float radius, float height = 0.3f) =>
        () => Scenery.Prop(sprite).With(Scenery.Light(light.WithAlpha(0.6f), radius).At(0, height));

    /// <summary>
    /// The light lies below the node because a lamp hangs from it, and wavers faster than
    /// Glowing's, with 1.4 seconds in place of the default 3.
    /// </summary>
    private static Template Lamp(string sprite, Color light) =>
        () => Scenery.Prop(sprite).With(Scenery.Light(light.WithAlpha(0.7f), radius: 2.1f, flickerSeconds: 1.4f).At(0, -0.47f));
}
