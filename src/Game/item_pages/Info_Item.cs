namespace Tessivar.Game;

/// <summary>An inventory grid.</summary>
public sealed class Info_Item : Component
{
    // TODO: the behaviour.
    public void DisPlayTargetItemInfo(string unique_Id) { }
}
