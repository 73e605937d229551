namespace Tessivar.Game;

/// <summary>The final boss of the abyss.</summary>
public sealed class Boss_Arr : Boss_All
{
    // TODO: the behaviour.
    public void AllSword_Explosion() { }
}
