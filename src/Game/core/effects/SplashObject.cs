/*
 * Draws a sprite and a push afresh at each showing, then leaves the motion to the body.
 */
namespace Tessivar.Game;

/// <summary>A piece of debris that is flung in a random direction when it is shown.</summary>
public sealed class SplashObject : Component
{
    public List<Sprite> MySprite { get; set; } = [];
    public float MinForceX { get; set; }
    public float MaxForceX { get; set; }
    public float MinForceY { get; set; }
    public float MaxForceY { get; set; }

    public float RandX { get; private set; }
    public float RandY { get; private set; }
    /// <summary>
    /// Looked up on first use and then kept, so repeated showings do not search the node again.
    /// </summary>
    public Body MyRigidbody => field ??= Node.Get<Body>();
    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    protected override void OnSwitchOn()
    {
        MySpriteRenderer.Sprite = Rng.Decor.Pick(MySprite);
        // The axes are drawn independently within their own limits, so X limits of -2 and 2 with Y
        // limits of 3 and 5 throw the piece upwards to either side.
        RandX = Rng.Decor.Range(MinForceX, MaxForceX);
        RandY = Rng.Decor.Range(MinForceY, MaxForceY);
        MyRigidbody.AddImpulse(new(RandX, RandY));
    }
}
