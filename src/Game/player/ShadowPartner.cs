namespace Tessivar.Game;

/// <summary>Hotaru's shadow.</summary>
public sealed class ShadowPartner : Component
{
    // TODO: the behaviour.
    public Node? Parents { get; set; }
}
