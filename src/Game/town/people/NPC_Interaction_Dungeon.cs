namespace Tessivar.Game;

/// <summary>Starts the story of a character met in a dungeon, where there are no menus.</summary>
public sealed class NPC_Interaction_Dungeon : NPC_Interaction
{
    public override void EventAndInteraction()
    {
        if (HeroIsFree)
            HandIn("DungeonTalk");
    }

    protected override void OnCreate() => GameManager.Instance.NPC_Interaction_Dungeon = this;
}
