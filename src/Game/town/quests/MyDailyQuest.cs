namespace Tessivar.Game;

/// <summary>One of the day's quests.</summary>
public sealed class MyDailyQuest : DailyQuestFields
{
    public void Copy(MyDailyQuest_T t) => RecordCopy.Fields<DailyQuestFields>(t, this);
}

/// <summary>The backend's twin of <see cref="MyDailyQuest"/>.</summary>
public sealed class MyDailyQuest_T : DailyQuestFields
{
    public void Copy(MyDailyQuest t) => RecordCopy.Fields<DailyQuestFields>(t, this);
}
