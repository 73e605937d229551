namespace Tessivar.Game;

/// <summary>Fades its sprite out from white; something else switches the object off.</summary>
public sealed class Timer_Sprite : Component
{
    public float Alpa { get; set; }

    /// <summary>Opacity lost in a frame.</summary>
    public float Speed { get; set; }

    public SpriteRenderer MySpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    protected override void OnSwitchOn() => Alpa = 1;

    protected override void OnFrame()
    {
        MySpriteRenderer.Color = Color.White.WithAlpha(Alpa);
        Alpa -= Speed;
    }
}
