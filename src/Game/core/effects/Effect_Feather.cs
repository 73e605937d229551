/*
 * Runs one showing of a feather in two stages: switching on draws its picture, mirroring, spin and
 * push, and every frame then turns and fades it. The push is given once, after which the body
 * carries the motion. Spin and fade advance per frame, not per second, so they depend on the frame
 * rate.
 */
namespace Tessivar.Game;

/// <summary>One feather of a burst: it is tossed, spins and fades until its holder is hidden.</summary>
public sealed class Effect_Feather : Component
{
    private const float MostPushX = 1.5f;
    private const int MostSpin = 5;
    private const float FadePerFrame = 0.01f;

    public List<Sprite> FeatherSprite { get; set; } = [];

    public float RandX { get; private set; }
    public float RandY { get; private set; }
    public float SpinSpeed { get; private set; }

    /// <summary>0 or 1: the sense of the spin.</summary>
    public int RandomRoatation { get; private set; }

    public float RotationZ { get; private set; }
    public Body Myrigidbody => field ??= Node.Get<Body>();
    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    protected override void OnSwitchOn()
    {
        var random = Rng.Decor;
        // Restores full opacity, since the previous showing left the sprite faded.
        MySpriteRenderer.Color = Color.White;
        MySpriteRenderer.Sprite = random.Pick(FeatherSprite);
        Node.LocalPosition = Vec3.Zero;
        Node.Angles = new(0, 0, random.Range(0, 360));
        // A whole-number range leaves out its upper end, so the draw is 0 or 1: 0 * 2 - 1 = -1
        // mirrors the feather and 1 * 2 - 1 = 1 does not.
        Node.LocalScale = new(random.Range(0, 2) * 2 - 1, 1, 1);
        (RandX, RandY) = (random.Range(-MostPushX, MostPushX), random.Range(-1, 2));
        (SpinSpeed, RandomRoatation) = (random.Range(-MostSpin, MostSpin), random.Range(0, 2));
        Myrigidbody.AddImpulse(new(RandX, RandY));
    }

    protected override void OnFrame()
    {
        RotationZ += RandomRoatation == 0 ? SpinSpeed : -SpinSpeed;
        Node.Angles = new(0, 0, RotationZ);
        // At 0.01 a frame, a fully opaque feather takes about 100 frames to vanish.
        MySpriteRenderer.Color = MySpriteRenderer.Color.WithAlpha(MySpriteRenderer.Color.A - FadePerFrame);
    }
}
