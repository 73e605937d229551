namespace Tessivar.Game;

/// <summary>The event window.</summary>
public sealed class Info_EventPage : Component
{
    // TODO: the behaviour.
    public void Initialize() { }
    public void Button_Notice(int idx) { }
}
