namespace Tessivar.Game;

/// <summary>Uncovers the screen while the story's clip waits. Only its first use is delayed.</summary>
public sealed class FadeOut_Story : FadeOut
{
    public override void FadeColor()
    {
        MyImage?.Alpha -= Speed;
        if (MyImage?.Alpha >= 0)
            return;

        Singleton<StoryProduction>.Current?.AnimationSpeed(1);
        Node.Active = false;
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        Singleton<StoryProduction>.Current?.AnimationSpeed(0);
    }

    protected override void OnSwitchOff() => Delay = 0;
}
