namespace Tessivar.Game;

/// <summary>One reel of the slot machine.</summary>
public class RouletteObject : Component
{
    // TODO: the behaviour.
    public bool Stop { get; set; }
    public BoxCollider ObjectCollider { get; set; } = null!;
    public void StartGetReward() { }
}
