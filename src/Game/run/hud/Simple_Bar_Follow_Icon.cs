namespace Tessivar.Game;

/// <summary>An icon that rides on the edge of a bar's fill. It is a child of the bar.</summary>
public sealed class Simple_Bar_Follow_Icon : Component
{
    public Image Slider_Target { get; set; } = null!;

    protected override void OnFrame() =>
        Node.Get<Box>().AnchoredPosition = new(Slider_Target.Box.Rect.Width * (Slider_Target.FillAmount - 0.5f), 0);
}
