/*
 * Shrinks its camera's viewport on the first frame if the screen is no wider than 1.6:1, and
 * centres it vertically so that equal strips stay free above and below.
 */
namespace Tessivar.Game;

/// <summary>Keeps its camera's picture at 16:9, between bars, on a screen that is much less wide.</summary>
public sealed class Controller_CameraResolution : Component
{
    private const float NarrowestFullRatio = 1.6f;
    private const float PictureRatio = 16f / 9;

    public float ScreenRatio { get; set; } = (float)Screen.Width / Screen.Height;

    public bool Screen_Adjust_Ratio { get; private set; }

    /// <summary>Paints the bars black.</summary>
    public bool letterBox_Check { get; set; }

    public void SetResolution()
    {
        if (ScreenRatio > NarrowestFullRatio)
            return;

        Screen_Adjust_Ratio = true;
        // On a 4:3 screen this is 1.333 / 1.778 = 0.75, so the picture starts at 0.125 and an
        // eighth stays free on either side.
        float height = ScreenRatio / PictureRatio;
        var camera = Node.Get<Camera>();
        camera.Viewport = new(0, (1 - height) / 2, 1, height);
        if (letterBox_Check)
            Node.Add(new Node("Bars", new Camera { Depth = camera.Depth - 1, CullingMask = LayerMask.None, ClearColor = Color.Black }));
    }

    protected override void OnFirstFrame() => SetResolution();
}
