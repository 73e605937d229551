/*
 * Stops the story's animation when switched on and fades an image in over it. Each frame OnFrame
 * hands CallAfter one of three methods, and all of them go through Cover, which raises the opacity
 * and at LimitAlpa acts on the story. End and Relay have to be set again for each use, because
 * switching off clears them.
 */
namespace Tessivar.Game;

/// <summary>Covers the screen while the story's clip waits; then the story goes on, ends or leads into its next scene.</summary>
public sealed class FadeIn_Story : FadeIn
{
    public bool End { get; set; }
    public bool Relay { get; set; }
    public string RelayStoryName { get; set; } = "";

    private static StoryProduction? Story => Singleton<StoryProduction>.Current;

    public override void FadeColor() => Cover(static story => story.AnimationSpeed(1));

    public void FadeColor_End() => Cover(static story => story.Finish());

    public void FadeColor_Relay() => Cover(story => story.Relay(RelayStoryName));

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Story?.AnimationSpeed(0);
    }

    protected override void OnFrame() => CallAfter(Delay, End ? FadeColor_End : Relay ? FadeColor_Relay : FadeColor);

    protected override void OnSwitchOff() => (End, Relay, RelayStoryName) = (false, false, "");

    private void Cover(Action<StoryProduction> whenCovered)
    {
        MyImage?.Alpha += Speed;
        // With no image the comparison with null is false, so the cover counts as complete at
        // once.
        if (MyImage?.Alpha < LimitAlpa)
            return;

        // Runs before the switch-off, which clears the RelayStoryName that the relay callback
        // reads.
        if (Story is { } story)
            whenCovered(story);
        Node.Active = false;
    }
}
