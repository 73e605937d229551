namespace Tessivar.Game;

/// <summary>The owner of quest progress.</summary>
public sealed class QuestData : CoreObject<QuestData>
{
    // TODO: the behaviour.
    public void Initialize_DailyQuest(bool send) { }
    public void Save() { }
    public void QuestCheck_Kill(string unique_Id) { }
    public void QuestCheck_Collection(Quest_Type type, bool save) { }
}
