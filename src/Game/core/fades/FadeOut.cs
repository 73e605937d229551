namespace Tessivar.Game;

/// <summary>Fades its object's image and text out, then switches the object off.</summary>
public class FadeOut : DelayedFade
{
    public Image? MyImage { get; set; }
    public Label? MyText { get; set; }

    /// <summary>The opacity it starts from.</summary>
    public float Alpa { get; set; } = 1;

    /// <summary>Covers the screen in a colour, which after the delay fades by <paramref name="speed"/> a frame.</summary>
    public static Node? Cover(Color color, float startAlpa, float delay, float speed)
    {
        if (UIObjectPooler.Instance.SpawnFromPool<FadeOut>(PoolTags.ScreenFade) is not { } fade)
            return null;

        fade.Node.Get<Image>().Color = color;
        (fade.Alpa, fade.Delay, fade.Speed) = (startAlpa, delay, speed);
        fade.Node.Active = true;
        return fade.Node;
    }

    public override void FadeColor()
    {
        MyImage?.Alpha -= Speed;
        MyText?.Alpha -= Speed;
        if (MyImage?.Alpha < 0 || MyText?.Alpha < 0)
            Node.Active = false;
    }

    protected override void OnCreate() => (MyImage, MyText) = (Node.Find<Image>(), Node.Find<Label>());

    protected override void OnSwitchOn()
    {
        MyImage?.Alpha = Alpa;
        MyText?.Alpha = Alpa;
    }
}
