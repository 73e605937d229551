namespace Tessivar.Game;

/// <summary>A character that the hero can talk to.</summary>
public class NPC : Component
{
    // TODO: the behaviour.
    public int InteractionCount { get; set; }
    public bool CanTalk { get; set; }
    public bool CompeleteNpc { get; set; }
    public void InteractionOn() { }
    public void DungeonAction() { }
}
