namespace Tessivar.Game;

/// <summary>A spider's web that catches the hero once and then fades. A blow tears it harmlessly.</summary>
public sealed class Trap_Web : Component
{
    /// <summary>Lies on the floor and roots.</summary>
    public const string Ground = "Ground";

    /// <summary>Hangs in the way and slows.</summary>
    public const string Line = "Line";

    private const float CatchShare = 0.9f;

    public BoxCollider MyBoxCollider => field ??= Node.Get<BoxCollider>();
    public Body MyRigidbody => field ??= Node.Get<Body>();
    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    /// <summary>Whole, then torn.</summary>
    public Sprite[] WebSprite { get; set; } = [];

    public string Type { get; set; } = "";
    public float CC_Time { get; set; }
    public float CC_Coefficient { get; set; }
    public float Alpha { get; private set; }

    /// <summary>Opacity lost in each frame once it is torn.</summary>
    public float Speed { get; set; }

    /// <summary>It falls as a solid body.</summary>
    public bool IsGravity { get; set; }

    /// <summary>It is torn.</summary>
    public bool Check { get; private set; }

    private float CheckDistance_X => CatchShare * MyBoxCollider.Size.X;
    private float CheckDistance_Y => CatchShare * MyBoxCollider.Size.Y;

    /// <summary>How far the hero stood from the web, across and up, when it last looked.</summary>
    public float CurrentDistance_X { get; private set; }
    public float CurrentDistance_Y { get; private set; }

    private bool HasHeroInReach()
    {
        if (GameManager.Instance.Player is not { } hero)
            return false;

        CurrentDistance_X = MathF.Abs(Position.X - hero.Position.X);
        CurrentDistance_Y = MathF.Abs(Position.Y - hero.Position.Y);
        return CurrentDistance_X < CheckDistance_X && CurrentDistance_Y < CheckDistance_Y;
    }

    protected override void OnSwitchOn()
    {
        (MyBoxCollider.Enabled, MySpriteRenderer.Sprite, Check, Alpha) = (true, WebSprite[0], false, 1);
        MyRigidbody.Kind = IsGravity ? BodyKind.Dynamic : BodyKind.Kinematic;
        MyBoxCollider.IsTrigger = !IsGravity;
    }

    protected override void OnFrame()
    {
        MySpriteRenderer.Color = MySpriteRenderer.Color.WithAlpha(Alpha);
        if (Check)
        {
            Alpha -= Speed;
            Node.Active = Alpha > 0;
        }
        else if (Type == Ground && HasHeroInReach())
            Catch();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (Check || !other.IsHeroOrHisBlow())
            return;

        Tear();
        if (Type == Line && other.Tag == Tags.Player)
            TrapContacts.SlowHero(CC_Time, CC_Coefficient);
    }

    private void Catch()
    {
        Tear();
        if (PlayerData.Instance.state.Roll)
            TrapContacts.SlowHero(CC_Time, CC_Coefficient);
        else
            GameManager.Instance.CC_Apply(CC.Rooted, "CC_Rooted", CC_Time, 0, setSprite: true, Vec2.Zero);
    }

    private void Tear()
    {
        (MyBoxCollider.Enabled, MySpriteRenderer.Sprite, Check) = (false, WebSprite[1], true);
        MyRigidbody.Kind = BodyKind.Kinematic;
        MyRigidbody.Velocity = Vec2.Zero;
    }
}
