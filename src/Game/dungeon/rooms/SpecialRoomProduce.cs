/*
 * Shows a banner at full opacity for Delay seconds, then fades it out and switches its own node
 * off. Initialize fills in the content; switching the node on restarts the clock and the opacity,
 * and OnFrame calls FadeColor once the delay is over.
 */
namespace Tessivar.Game;

/// <summary>The banner that says what a special room is for, and fades by itself.</summary>
public sealed class SpecialRoomProduce : Component
{
    public const string NoIcon = "None";

    private float secondsShown;

    public Image MyImage { get; set; } = null!;
    public Image IconImage { get; set; } = null!;
    public Label MyText { get; set; } = null!;

    /// <summary>Switched on for the banner's last moment if <see cref="IsFade"/>.</summary>
    public Node Fade { get; set; } = null!;

    public float Delay { get; set; }

    /// <summary>Opacity lost in a frame.</summary>
    public float Speed { get; set; }

    public float Alpha { get; private set; }
    public bool IsFade { get; private set; }

    public void Initialize(string sprite, string explain, bool fade)
    {
        IconImage.Node.Active = sprite != NoIcon;
        if (sprite != NoIcon)
            IconImage.Sprite = GameManager.Instance.UIAtlas.Find(sprite);
        MyText.Text = explain;
        IsFade = fade;
    }

    /// <summary>
    /// Switches off only below zero: with a Speed of 0.25 the opacity reaches 0 in the fourth frame
    /// and the node goes off in the fifth.
    /// </summary>
    public void FadeColor()
    {
        SetAlpha(Alpha - Speed);
        if (Alpha >= 0)
            return;

        Fade.Active |= IsFade;
        Alpha = 0;
        Node.Active = false;
    }

    protected override void OnSwitchOn()
    {
        secondsShown = 0;
        SetAlpha(1);
    }

    protected override void OnFrame()
    {
        secondsShown += Time.Delta;
        // Speed counts per frame, so frames in which time stands still must not fade.
        if (secondsShown >= Delay && Time.Delta > 0)
            FadeColor();
    }

    protected override void OnSwitchOff() => Fade.Active = false;

    private void SetAlpha(float alpha) => MyImage.Alpha = IconImage.Alpha = MyText.Alpha = Alpha = alpha;
}
