namespace Tessivar.Game;

/// <summary>Takes as its x how far an object is from the main camera.</summary>
public sealed class UI_Trace : Component
{
    public Node? CameraPos { get => field.OrNull(); private set; }
    public Node? TraceObject { get => field.OrNull(); set; }

    protected override void OnSwitchOn() => CameraPos = World.FindByTag(Tags.MainCamera);

    protected override void OnFrame()
    {
        if (TraceObject is { } traced && CameraPos is { } camera)
            Position = Position with { X = traced.Position.X - camera.Position.X };
    }
}
