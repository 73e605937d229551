/*
 * Composes the picture from sprites, lights and particles at fixed places. The gantry, lantern,
 * cart and hero take their heights from LedgeTop, and the crystal's parts theirs from its foot, so
 * that each group can be shifted by one value. The lantern and the beams sway by a looping clip
 * that writes the node's angle.
 */
namespace Tessivar.Content;

/// <summary>The living picture behind the title.</summary>
public static class TitlePicture
{
    /// <summary>
    /// The ledge's own sprite does not use this value: it is placed at y -2.72, so raising the
    /// ledge means changing both numbers.
    /// </summary>
    private const float LedgeTop = -2.06f;

    private static readonly Vec2 CrystalFoot = new(3.5f, -3.6f);

    public static Node Build() => new Node("Picture").With(
        Layer(UiSprite("cavern_far"), SceneryOrder.Backdrop),
        Beam(x: 4.9f, degrees: -14, seconds: 7),
        Beam(x: 3.4f, degrees: -6, seconds: 5),
        Crystal().At(CrystalFoot),
        Prop("title_gantry", SceneryOrder.Props).At(-5.12f, LedgeTop + 1.9f),
        Lantern().At(-4.35f, LedgeTop + 3.3f),
        Prop("title_cart", SceneryOrder.Props).At(-4.05f, LedgeTop + 0.6f),
        Prop("title_ledge", SceneryOrder.Ground).At(-3.1f, -2.72f),
        Hero().At(-1.85f, LedgeTop - 0.03f),
        Scenery.Motes(new(12.8f, 7.2f), MineScenery.MoteColor),
        new Node("Vignette", new SpriteRenderer(SpriteOf("title", "title_vignette"), SceneryOrder.Air) { Size = new(12.8f, 7.2f) }));

    private static Node Layer(Sprite sprite, int order) => new(sprite.Name, new SpriteRenderer(sprite, order));

    private static Node Prop(string sprite, int order) => Layer(SpriteOf("title", sprite), order);

    private static Node Hero() => new("Hero", Marsen.Figure().Skeleton()) { LocalScale = Vec3.One * 1.9f };

    /// <summary>
    /// The offsets count from the crystal's foot, so the light at 1.7 stands at y -1.9 in the
    /// picture.
    /// </summary>
    private static Node Crystal() => new Node("Crystal").With(
        Prop("title_crystal", SceneryOrder.Backdrop + 2).At(0, 2.3f),
        Scenery.Light(Scenery.ColdLight.WithAlpha(0.45f), radius: 3.6f, flickerSeconds: 4).At(0, 1.7f),
        new Node("Sparks", new ParticleEmitter(SpriteOf("title", "title_spark"), SceneryOrder.Light)
        {
            Rate = 7,
            Prewarm = true,
            Area = new(3.6f, 3.6f),
            Lifetime = (1.2f, 2.6f),
            Direction = (80, 100),
            Speed = (0.05f, 0.3f),
            StartSize = (0.3f, 1),
            StartColor = Color.Hex(0xd6fbff),
            FadeIn = 0.4f,
            Additive = true,
        }).At(0, 2.2f));

    /// <summary>
    /// The light is a child of the swaying node, 0.8 below its origin, so it swings along with the
    /// lantern.
    /// </summary>
    private static Node Lantern() =>
        Swaying(Prop("title_lantern", SceneryOrder.Props), around: 0, by: 5, seconds: 3)
            .With(Scenery.Light(Scenery.WarmLight, 2.6f).At(0, -0.8f));

    /// <summary>
    /// In sorting order a beam lies one step above the cavern and one below the crystal. With
    /// periods of 7 and 5 seconds, the two beams fall back into step only every 35 seconds.
    /// </summary>
    private static Node Beam(float x, float degrees, float seconds)
    {
        var beam = Prop("title_beam", SceneryOrder.Backdrop + 1).At(x, 3.7f);
        beam.LocalScale = Vec3.One * 1.9f;
        return Swaying(beam, degrees, by: 2, seconds);
    }

    private static Node Swaying(Node node, float around, float by, float seconds)
    {
        // One loop is a whole sine wave, so it ends at the angle where it began and does not jump,
        // and linear easing keeps the wave even. A beam around -14 by 2 is at -12 after a quarter
        // of the time, at -14 after half and at -16 after three quarters.
        var clip = new Clip("sway") { Loops = true }
            .Animate(0, seconds, turn => node.LocalAngles = new(0, 0, around + by * Maths.Sin(turn * 360)), Ease.Linear);
        return node.With(new ClipPlayer { Clips = [clip], AutoPlay = clip.Name });
    }
}
