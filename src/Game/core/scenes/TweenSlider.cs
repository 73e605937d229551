namespace Tessivar.Game;

/// <summary>Runs the slider of its node from one value to another.</summary>
public sealed class TweenSlider : Tween
{
    public float from { get; set; }
    public float to { get; set; }

    /// <summary>Starts a tween on a node; with no duration it jumps to its end and switches itself off.</summary>
    public static TweenSlider Begin(Node go, float duration, float sliderVal)
    {
        var tween = go.Find<TweenSlider>() ?? go.Add(new TweenSlider());
        tween.Seconds = duration;
        tween.Enabled = duration > 0;
        tween.Restart();
        if (duration <= 0)
            tween.Apply(1);
        return tween;
    }

    public void Slider_Set(float t_from, float t_to)
    {
        (from, to) = (t_from, t_to);
        Restart();
    }

    protected override void Apply(float factor) => Node.Get<Slider>().Value = to * factor + (1 - factor) * from;
}
