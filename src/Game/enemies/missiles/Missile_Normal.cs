namespace Tessivar.Game;

/// <summary>A projectile that flies straight.</summary>
public sealed class Missile_Normal : Missile_All
{
    /// <summary>It flies along its own up axis, so its thrower aims it by turning it.</summary>
    public bool UpPos { get; set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        Position += (UpPos ? Node.Up : Ahead) * Step;
    }
}
