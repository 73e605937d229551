namespace Tessivar.Game;

/// <summary>An ore stone.</summary>
public class Stone : Component
{
    // TODO: the behaviour.
    public void DamageSpawn(float damage) { }
    public float Hp { get; set; }
    public Node? HpBar { get; set; }
    public void HpbarSpawn_Stone() { }
}
