namespace Tessivar.Game;

/// <summary>Answers the hero's action button beside a character.</summary>
public abstract class NPC_Interaction : Component
{
    public List<NPC> Npc { get; set; } = [];

    /// <summary>The character being served.</summary>
    public string NpcUniqueId { get; set; } = "";

    /// <summary>False through a story up to the end of its closing fade, and through a talk.</summary>
    protected static bool HeroIsFree => PlayerData.Instance.state is { Start: true, Talk: false };

    public abstract void EventAndInteraction();

    /// <summary>Plays the current quest's story if it is due, of one of these kinds, and handed in to the character being served.</summary>
    protected void HandIn(params ReadOnlySpan<string> kinds)
    {
        if (All_Data.Instance.m_SaveData.StoryComplete && MainQuests.Current is { } quest
            && MainQuests.TakerOf(quest) == NpcUniqueId && kinds.Contains(quest.Category[0]))
        {
            StoryProduction.Instance.StorySetting(quest.StoryName);
        }
    }
}
