namespace Tessivar.Game;

/// <summary>One slot of an inventory grid.</summary>
public sealed class Item_UI : Component
{
    // TODO: the behaviour.
}
