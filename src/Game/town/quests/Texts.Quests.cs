/*
 * Gives names to the text ids that quest screens pass to Txt_Data.DisPlayTalk, so a number changed
 * here without the table makes a screen show another text.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int MainQuestHeading = 276;
    public const int QuestGiverLine = 291;
    public const int DailyQuestHeading = 294;
    /// <summary>
    /// Appended to each goal line of a completed quest in the popup, while QuestComplete labels the
    /// state itself.
    /// </summary>
    public const int QuestFinished = 331;
    public const int QuestUnderWay = 332;
    public const int AcceptQuest = 360;
    public const int ChangeQuest = 362;
    public const int QuestInProgress = 363;
    public const int QuestComplete = 403;
    public const int RenewalLacksTerranite = 415;
    public const int ChangeQuestExplained = 431;
    public const int RewardsLeft = 433;
    public const int AwaitingQuest = 436;
    /// <summary>
    /// Follows the countdown in the same label, as in "04:59" and then this text.
    /// </summary>
    public const int UntilNextQuest = 437;
    public const int QuestBoard = 9000;
    public const int NewQuestsDaily = 9001;
    public const int AllQuestsDone = 9002;
    public const int ComeBackTomorrow = 9003;
    public const int QuestReward = 9004;
    public const int TakeQuestReward = 9005;
    public const int AskQuestRenewal = 9006;
    public const int RenewQuestNow = 9007;
    public const int QuestOffered = 9008;
    public const int StoryPage = 9009;
    public const int NoAcceptedQuests = 9011;
}
