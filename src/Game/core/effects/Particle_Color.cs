namespace Tessivar.Game;

/// <summary>Gives its particles a colour that has drifted a little further each time they are shown.</summary>
public sealed class Particle_Color : Component
{
    public Color ParticleColor { get; set; } = Color.White;

    /// <summary>The change of red, green and blue in a second.</summary>
    public Vec3 ColorSpeed { get; set; }

    public ParticleEmitter MyParticleSystem => field ??= Node.Get<ParticleEmitter>();

    protected override void OnSwitchOn() => MyParticleSystem.StartColor = ParticleColor;

    protected override void OnFrame()
    {
        var (drift, color) = (ColorSpeed * Time.Delta, ParticleColor);
        ParticleColor = new(color.R + drift.X, color.G + drift.Y, color.B + drift.Z, color.A);
    }
}
