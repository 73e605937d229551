/*
 * Shrinks and centres the camera's viewport once, on creation: in height on a screen narrower than
 * 9:16, otherwise in width.
 */
namespace Tessivar.Game;

/// <summary>Fits its camera to an upright 9:16 picture.</summary>
public sealed class CameraResolution : Component
{
    private const float PictureRatio = 9f / 16;

    public float ScreenRatio { get; set; } = (float)Screen.Width / Screen.Height;

    protected override void OnCreate()
    {
        var camera = Node.Get<Camera>();
        // A 1080 by 2400 screen gives 0.45 / 0.5625 = 0.8, so Height is 0.8 and Y 0.1.
        float excess = ScreenRatio / PictureRatio;
        camera.Viewport = excess < 1
            ? camera.Viewport with { Y = (1 - excess) / 2, Height = excess }
            : camera.Viewport with { X = (1 - 1 / excess) / 2, Width = 1 / excess };
    }
}
