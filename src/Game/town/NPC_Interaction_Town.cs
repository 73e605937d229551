namespace Tessivar.Game;

/// <summary>The menu of the town's characters.</summary>
public sealed class NPC_Interaction_Town : Component
{
    // TODO: the behaviour.
    public Node InteractionPopUp { get; set; } = null!;
}
