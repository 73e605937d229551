namespace Tessivar.Game;

/// <summary>The random store's window.</summary>
public sealed class Info_RandomStore : Component
{
    // TODO: the behaviour.
    public void RandomMix() { }
    public void MixRenewal_Ad() { }
}
