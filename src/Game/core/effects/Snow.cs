namespace Tessivar.Game;

/// <summary>A flake that whirls down until no camera sees it.</summary>
public sealed class Snow : Component
{
    private const int SlowestFall = 15;
    private const int FastestFall = 19;
    private const float MostTilt = 10;
    private const float SpinPerFrame = 0.5f;

    public List<Sprite> MySprite { get; set; } = [];
    public float MoveSpeed { get; private set; }

    /// <summary>The flake's tilt in degrees, which keeps growing.</summary>
    public float SpinSpeed { get; private set; }

    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    /// <summary>Lets a flake fall from a point. It keeps its place on the screen while the camera moves.</summary>
    public static void Release(Vec2 position, Node camera, Color color)
    {
        if (PlayerObjectPooler.Instance.Show(PoolTags.Snow, position) is not { } flake)
            return;

        flake.Angles = new(0, 0, Rng.Decor.Range(-60, 60));
        flake.LocalScale = Vec3.One * Rng.Decor.Range(1f, 1.5f);
        flake.SetParent(camera);
        flake.Get<SpriteRenderer>().Color = color;
    }

    protected override void OnSwitchOn()
    {
        MySpriteRenderer.Sprite = Rng.Decor.Pick(MySprite);
        MoveSpeed = Rng.Decor.Range(SlowestFall, FastestFall + 1);
        SpinSpeed = Rng.Decor.Range(-MostTilt, MostTilt);
    }

    protected override void OnFrame()
    {
        Node.MoveAlongOwnAxes(Vec3.Down * MoveSpeed * Time.Delta);
        SpinSpeed += SpinPerFrame;
        var rotation = Node.Rotation;
        Node.Angles = new(rotation.X, rotation.Y, rotation.Z + SpinSpeed);
    }

    protected override void OnNoLongerSeen() => Node.Active = false;
}
