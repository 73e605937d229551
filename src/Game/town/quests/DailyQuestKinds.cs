namespace Tessivar.Game;

/// <summary>The categories of the daily quests' table, and what the rules look up for a quest.</summary>
public static class DailyQuestKinds
{
    public const string MonsterKill = "MonsterKill";
    public const string BossKill = "BossKill";
    public const string Craft = "Craft";
    public const string RuneGet = "RuneGet";
    public const string ArtifactGet = "ArtifactGet";

    /// <summary>Also a kind of main quest.</summary>
    public const string Collect = "Collect";

    extension(MyDailyQuest quest)
    {
        public DailyQuest_Data? Row => Txt_Data.Instance.DailyQuest.ById(quest.Unique_Id);

        /// <summary>Taken on, and neither rewarded nor closed for the day.</summary>
        public bool IsActive => quest is { Accept: true, Show: true, GetReward: false };

        /// <summary>A purpose in words: with its progress once the quest is accepted, and before that with its need alone.</summary>
        public string PurposeLine(DailyQuest_Data row, int purpose, bool withProgress)
        {
            string words = Txt_Data.Instance.DisPlayTalk(row.Purpose_Talk[purpose]);
            return withProgress
                ? FormattableString.Invariant(
                    $"{words} ({quest.Current_Amount.ElementAtOrDefault(purpose)} / {row.Purpose_Amount[purpose]})")
                : FormattableString.Invariant($"{words} ({row.Purpose_Amount[purpose]})");
        }
    }
}
