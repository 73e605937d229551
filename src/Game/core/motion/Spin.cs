namespace Tessivar.Game;

/// <summary>Turns its node a little further in every frame.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a frame.</summary>
    public float SpinSpeed { get; set; }

    public float SpinRotation { get; private set; }

    protected override void OnFrame()
    {
        SpinRotation += SpinSpeed;
        if (SpinRotation >= 360)
            SpinRotation = 0;
        Node.Angles = new(0, 0, SpinRotation);
    }
}
