namespace Tessivar.Game;

/// <summary>A grappling hook: it flies out, and pulls the hero back to where it was thrown from if it catches him.</summary>
public sealed class Missile_Grab : Component
{
    private const float FadeStep = 0.03f;

    private static readonly Vec2 GripOffset = new(0, -0.25f);

    public Boss_All? CastBoss { get => field.OrNull(); set; }
    public BoxCollider MyBoxCollider { get; set; } = null!;

    /// <summary>All fade together; the first is the hook itself.</summary>
    public SpriteRenderer[] MissileRenderer { get; set; } = [];

    /// <summary>The hook open, then closed.</summary>
    public Sprite[] MissileSprite { get; set; } = [];

    /// <summary>How far ahead the throw ends.</summary>
    public float ArrivePosX { get; set; }

    public float ArrivePosY { get; set; }
    public Vec2 FowardVector { get; private set; }
    public Vec2 BackVector { get; private set; }
    public bool Catch { get; private set; }
    public bool DisAppear { get; private set; }
    public float Alpha { get; private set; }
    public bool Wall_Pass { get; set; }
    public float FowardSpeed { get; set; }
    public float GrabSpeed { get; set; }
    public float Speed { get; private set; }

    /// <summary>Closes on the hero. From here on nothing ends the hook before it is back, or he would be held for good.</summary>
    public void Close()
    {
        (Catch, DisAppear, Alpha) = (true, false, 1);
        MissileRenderer[0].Sprite = MissileSprite[1];
    }

    protected override void OnSwitchOn()
    {
        MyBoxCollider.Enabled = true;
        MissileRenderer[0].Sprite = MissileSprite[0];
        (Catch, DisAppear, Alpha, Speed) = (false, false, 1, FowardSpeed);
        BackVector = Position;
        FowardVector = BackVector + new Vec2(Node.LocalScale.X > 0 ? -ArrivePosX : ArrivePosX, ArrivePosY);
    }

    protected override void OnFrame()
    {
        foreach (SpriteRenderer picture in MissileRenderer)
            picture.Tint = Color.White.WithAlpha(Alpha);

        if (Catch)
            Pull();
        else if (MoveTo(FowardVector, Speed))
            Miss();

        if (DisAppear)
            Alpha = Math.Max(0, Alpha - FadeStep);
        if (Alpha <= 0)
            Node.Active = false;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!Catch && !Wall_Pass && other.Layer == GameLayers.Ground)
            Miss();
    }

    private void Pull()
    {
        PlayerData.Instance.crowdControl.GrabPos = Position.XY + GripOffset;
        if (!MoveTo(BackVector, GrabSpeed))
            return;

        (CastBoss as Boss_GraySpider)?.Pattern2_Attack();
        (DisAppear, Speed) = (true, 0);
    }

    private void Miss() => (MyBoxCollider.Enabled, DisAppear, Speed) = (false, true, 0);

    private bool MoveTo(Vec2 target, float speed)
    {
        Position = Vec2.MoveTowards(Position, target, speed * Time.Delta);
        return Position.XY == target;
    }
}
