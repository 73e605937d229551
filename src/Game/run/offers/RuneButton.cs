/*
 * Plays the burst and effect of a picked rune in its colour, locks the button and fades the card.
 * RunePopUp sets Select, Non_Select and Fade, which Select_Effect and FadeUI then read.
 */
namespace Tessivar.Game;

/// <summary>The button of one rune card, which fades once a pick has been made.</summary>
public sealed class RuneButton : OfferCard
{
    private const float FadeStep = 0.05f;

    public Button MyButton { get; set; } = null!;
    public Rune Rune { get; set; } = null!;

    /// <summary>Holds the whole card.</summary>
    public Box Face { get; set; } = null!;

    public void Select_Effect()
    {
        if (Select && RuneEffects.Colors.Contains(Rune.Color))
        {
            SpawnExplosion(PoolTags.RuneBurst(Rune.Color));
            SpawnEffect(PoolTags.RuneEffect(Rune.Color));
        }

        MyButton.Interactable = !Select && !Non_Select;
    }

    public void FadeUI()
    {
        // The face goes from 1 to 0 in 20 frames of 0.05; clearing Fade brings it back at once.
        Face.Tint = Color.White.WithAlpha(Fade ? MathF.Max(0, Face.Tint.A - FadeStep) : 1);
        Rune.MySkeletonAnimation.Alpha = Fade ? 0 : 1;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        MyButton.Interactable = true;
        FadeUI();
    }

    protected override void OnFrame() => FadeUI();
}
