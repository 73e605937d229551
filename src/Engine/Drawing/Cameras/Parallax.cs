namespace Tessivar.Engine;

/// <summary>Makes a backdrop layer look far away by moving it along with the main camera.</summary>
public sealed class Parallax : Component
{
    private Vec2? home;

    /// <summary>
    /// How much of the camera's movement the layer shares on each axis: 0 stands in the world, 1 is fixed to the screen.
    /// </summary>
    public Vec2 Follow { get; set; } = new(0.5f, 0.5f);

    /// <summary>The camera to follow in place of the main one.</summary>
    public Camera? Camera { get => field.OrNull(); set; }

    protected override void OnLateFrame()
    {
        home ??= Node.LocalPosition;
        if ((Camera ?? Camera.Main) is { } camera)
            Node.LocalPosition = home.Value + (Node.Parent?.ToLocal(camera.Position) ?? camera.Position.XY) * Follow;
    }
}
