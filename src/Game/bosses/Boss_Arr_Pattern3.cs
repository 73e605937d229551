namespace Tessivar.Game;

/// <summary>One of Arr's falling swords.</summary>
public sealed class Boss_Arr_Pattern3 : Component
{
    // TODO: the behaviour.
    public void Explosion() { }
}
