namespace Tessivar.Game;

/// <summary>A falling spore of the root elites.</summary>
public sealed class Boss_HellRoot_Pattern2 : Component
{
    // TODO: the behaviour.
}
