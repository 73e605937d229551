namespace Tessivar.Game;

/// <summary>An ore stone.</summary>
public class Stone : Component
{
    // TODO: the behaviour.
    public void DamageSpawn(float damage) { }
}
