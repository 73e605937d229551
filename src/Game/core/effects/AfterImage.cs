namespace Tessivar.Game;

/// <summary>Makes new after-images keep the turn of the object that leaves them.</summary>
public sealed class AfterImage : Component
{
    public ParticleEmitter? ParticleSystem { get; private set; }

    protected override void OnCreate() => ParticleSystem = Node.FindBelow<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (ParticleSystem is { StartRotation.IsConstant: true })
            ParticleSystem.StartRotation = Node.Angles.Z;
    }
}
