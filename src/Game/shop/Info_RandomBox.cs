namespace Tessivar.Game;

/// <summary>The random boxes' window.</summary>
public sealed class Info_RandomBox : Component
{
    // TODO: the behaviour.
    public void PopUp_UI() { }
    public void RandomBox_Open(bool instance_Popup) { }
}
