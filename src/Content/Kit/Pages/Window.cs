namespace Tessivar.Content;

/// <summary>Marks a page or a popup, and eases it in whenever it is shown, also while the game is paused.</summary>
public sealed class Window(Box frame, float startScale) : Component
{
    private const float Frames = 8;

    private int age;

    /// <summary>The popup's panel, or all that a page has in front of its backdrop.</summary>
    public Box Frame => frame;

    public Node? Header { get; init; }

    public Button? CloseButton { get; set; }

    protected override void OnSwitchOn() => age = 0;

    protected override void OnLateFrame()
    {
        if (age >= Frames)
            return;

        float eased = Ease.Out.At(++age / Frames);
        frame.Tint = Color.White.WithAlpha(eased);
        frame.Node.LocalScale = Vec3.One * Maths.Lerp(startScale, 1, eased);
    }
}
