namespace Tessivar.Game;

/// <summary>A chest that blows break open.</summary>
public class TreasureBox : Component
{
    // TODO: the behaviour.
    public void DamageSpawn(float damage) { }
    public void Open() { }
}
