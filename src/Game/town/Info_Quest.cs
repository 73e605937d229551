namespace Tessivar.Game;

/// <summary>The quest board.</summary>
public sealed class Info_Quest : Component
{
    // TODO: the behaviour.
    public void ChangeButton() { }
}
