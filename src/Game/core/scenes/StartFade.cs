namespace Tessivar.Game;

/// <summary>The panel with which a place opens: its cover fades at once and its name two seconds later.</summary>
public sealed class StartFade : Component
{
    private const float TextDelay = 2;
    private const float TextStep = 0.05f;

    private Action? fadeTexts;

    public Image FadeImage { get; set; } = null!;

    /// <summary>Only the first entry fades, here and in <see cref="SubTitleText"/>.</summary>
    public Label[] TitleText { get; set; } = [];
    public Label[] SubTitleText { get; set; } = [];

    /// <summary>Alpha a frame.</summary>
    public float FadeSpeed { get; set; }

    protected override void OnCreate() => GameManager.Instance.StartFade = this;

    protected override void OnFrame()
    {
        FadeImage.Alpha = MathF.Max(0, FadeImage.Alpha - FadeSpeed);
        CallAfter(TextDelay, fadeTexts ??= FadeTexts);
        if (SubTitleText[0].Alpha == 0)
            Node.Active = false;
    }

    private void FadeTexts()
    {
        var title = TitleText[0];
        title.Alpha -= TextStep;
        SubTitleText[0].Color = title.Color.WithAlpha(MathF.Max(0, title.Alpha - TextStep));
    }
}
