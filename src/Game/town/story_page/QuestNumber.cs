namespace Tessivar.Game;

/// <summary>The place in the story that an id such as "MainQuest_1_5" names. The opening quest comes before all others.</summary>
public readonly record struct QuestNumber(int Chapter, int Number)
{
    public static QuestNumber Current => Of(All_Data.Instance.m_SaveData.MainQuestName);

    public static QuestNumber Of(string questId) =>
        questId.Split('_') is [_, var first, var second] && CsvCell.TryWhole(first, out int chapter) && CsvCell.TryWhole(second, out int number)
            ? new(chapter, number)
            : default;
}
