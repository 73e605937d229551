namespace Tessivar.Game;

/// <summary>Circles the hero for as long as he holds the resurrection rune that it stands for.</summary>
public sealed class ResurrectionFireflies : Component
{
    private const float Height = 0.7f;

    public Node Player { get; set; } = null!;

    /// <summary>Radians a second.</summary>
    public float speed { get; set; }

    public float radiusX { get; set; }
    public float radiusY { get; set; }

    /// <summary>Kept with the template's values; the flight is flat, so depth plays no part.</summary>
    public float radiusZ { get; set; }

    public float runningTime { get; set; }

    /// <summary>Where the last frame put the firefly.</summary>
    public Vec2 newPos { get; private set; }

    public void Explosion()
    {
        PlayerObjectPooler.Instance.Show(PoolTags.ResurrectionBurst, Player.Position);
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        runningTime += Time.Delta * speed;
        newPos = Player.Position.XY + new Vec2(radiusX * MathF.Cos(runningTime), Height + radiusY * MathF.Sin(runningTime));
        Position = newPos;
    }
}
