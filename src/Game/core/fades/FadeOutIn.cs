namespace Tessivar.Game;

/// <summary>Pulses an image and a text between two opacities.</summary>
public sealed class FadeOutIn : Component
{
    public Image? MyImage { get; set; }
    public Label? MyText { get; set; }
    public float CurrentAlpha { get; set; } = 1;
    public float MaxAlpha { get; set; } = 1;
    public float MinAlpha { get; set; }

    /// <summary>The change of opacity in a frame.</summary>
    public float Speed { get; set; }

    /// <summary>True while the opacity rises.</summary>
    public bool Fade { get; set; }

    public void FadeColor() => CurrentAlpha += Fade ? Speed : -Speed;

    protected override void OnFrame()
    {
        FadeColor();
        Show(MyImage);
        Show(MyText);
    }

    private void Show(Graphic? target)
    {
        if (target is null)
            return;

        target.Alpha = CurrentAlpha;
        if (CurrentAlpha <= MinAlpha)
            (Fade, CurrentAlpha) = (true, MinAlpha);
        else if (CurrentAlpha >= MaxAlpha)
            (Fade, CurrentAlpha) = (false, MaxAlpha);
    }
}
