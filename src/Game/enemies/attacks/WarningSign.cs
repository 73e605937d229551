namespace Tessivar.Game;

/// <summary>Marks where an attack is about to land, and fades. Its scale is its size in pixels.</summary>
public sealed class WarningSign : Component
{
    private float shownSeconds;

    public Renderer Picture { get; set; } = null!;

    /// <summary>Seconds before the fading starts.</summary>
    public float Delay { get; set; }

    /// <summary>Opacity lost in a second.</summary>
    public float Speed { get; set; }

    public bool Trace_X { get; set; }
    public bool Trace_Y { get; set; }
    public Node? Target { get => field.OrNull(); set; }

    private float Opacity
    {
        get => Picture.Tint.A;
        set => Picture.Tint = Picture.Tint.WithAlpha(value);
    }

    protected override void OnSwitchOn() => (Opacity, shownSeconds) = (1, 0);

    protected override void OnFrame()
    {
        shownSeconds += Time.Delta;
        if (shownSeconds >= Delay)
            Opacity -= Speed * Time.Delta * GameData.Instance.TimeScale;

        if (Opacity <= 0)
            Node.Active = false;
        else if (Target is { } target)
            Position = new Vec2(Trace_X ? target.Position.X : Position.X, Trace_Y ? target.Position.Y : Position.Y);
    }

    protected override void OnSwitchOff()
    {
        (Target, Trace_X, Trace_Y) = (null, false, false);
        Picture.SortingOrder = 0;
    }
}
