namespace Tessivar.Game;

/// <summary>One daily quest's row in the dungeon's menu.</summary>
public sealed record DailyQuestInfo(Node DailQuestObject, Label DailyQuestTitle, Label DailyQuestPurpose);
