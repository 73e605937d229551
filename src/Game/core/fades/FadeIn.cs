namespace Tessivar.Game;

/// <summary>Fades its object's image, or its text, in up to a limit.</summary>
public class FadeIn : DelayedFade
{
    public Image? MyImage { get; set; }
    public Label? MyText { get; set; }
    public float LimitAlpa { get; set; } = 1;

    /// <summary>The target is the object's text, not its image.</summary>
    public bool Text { get; set; }

    public override void FadeColor()
    {
        MyImage?.Alpha = MathF.Min(MyImage.Alpha + Speed, LimitAlpa);
        MyText?.Alpha = MathF.Min(MyText.Alpha + Speed, LimitAlpa);
    }

    protected override void OnCreate()
    {
        if (Text)
            MyText = Node.Find<Label>();
        else
            MyImage = Node.Find<Image>();
    }

    protected override void OnSwitchOn()
    {
        MyImage?.Alpha = 0;
        MyText?.Alpha = 0;
    }
}
