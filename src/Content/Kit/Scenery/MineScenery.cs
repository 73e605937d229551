/*
 * Supplies the mine's theme, its backdrop and its lit props. The theme's entries are methods or
 * lambdas that build a node when called, so every prop placed is a new one. The lit props are
 * public methods too, so that a scene can place one without a map.
 */
namespace Tessivar.Content;

/// <summary>The mine's backdrop and lit props. Props stand on their node.</summary>
public static class MineScenery
{
    public const string Place = "mine";

    public static readonly Color MoteColor = Color.Hex(0xbfeaff, 0.8f);

    /// <summary>
    /// Where the lantern hangs above the frame's foot. Its light is 0.47 lower still, so it shines
    /// from 2.31.
    /// </summary>
    private const float FrameHeight = 2.78f;

    /// <summary>
    /// Must stay below MoteColor, whose value it copies while static initialisers run in textual
    /// order.
    /// </summary>
    public static RoomTheme Theme { get; } = new(Place, MoteColor, Haze: Color.Hex(0x16224a, 0.12f), new Dictionary<char, Template>
    {
        ['F'] = Frame,
        ['C'] = Crystal,
        ['R'] = RoseCrystal,
        ['c'] = SmallCrystal,
        ['m'] = Mushrooms,
        ['k'] = () => Scenery.Prop("mine/cart"),
        ['b'] = () => Scenery.Prop("mine/barrel"),
        ['x'] = () => Scenery.Prop("mine/crate"),
        ['r'] = () => Scenery.Prop("mine/grass"),
        ['L'] = Lantern,
        ['V'] = () => Scenery.Prop("mine/vines"),
    });

    /// <summary>To be placed where the camera is when it looks at the floor.</summary>
    public static Node Backdrop() => new Node("Backdrop").With([.. CaveBackdrop.Layers(chapter: 1), CaveBackdrop.Vignette()]);

    /// <summary>Hangs from its node.</summary>
    public static Node Lantern() => Scenery.Prop("mine/lantern")
        .With(Scenery.Light(Scenery.WarmLight.WithAlpha(0.9f), radius: 2.1f, flickerSeconds: 0.9f).At(0, -0.47f));

    /// <summary>A timber frame with a lantern under its beam.</summary>
    public static Node Frame() => Scenery.Prop("mine/frame").With(Lantern().At(0, FrameHeight));

    public static Node Crystal() => Glowing("mine/crystal", Scenery.ColdLight, radius: 1.7f, height: 0.4f);

    public static Node RoseCrystal() => Glowing("mine/crystal-rose", Color.Hex(0xd58bff), radius: 1.6f, height: 0.4f);

    public static Node SmallCrystal() => Glowing("mine/crystal-small", Scenery.ColdLight, radius: 0.9f, height: 0.2f);

    public static Node Mushrooms() => Glowing("mine/mushrooms", Color.Hex(0x5fe0c8), radius: 0.6f, height: 0.18f);

    /// <summary>
    /// Replaces the colour's own alpha with 0.6, and returns a finished node, not a template.
    /// </summary>
    private static Node Glowing(string sprite, Color light, float radius, float height) =>
        Scenery.Prop(sprite).With(Scenery.Light(light.WithAlpha(0.6f), radius).At(0, height));
}
