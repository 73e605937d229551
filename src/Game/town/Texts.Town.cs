/*
 * Gives names to the text numbers of the town's screens, so that callers need no bare numbers. The
 * numbers are keys for lookups such as Txt_Data.DisPlayTalk, which TownSystem uses for its
 * attendance, random box and reward buttons, so a value may change only together with its text.
 * The class is partial and a name can be declared in it only once.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int TooFewImmunestones = 126;
    public const int EnchantService = 130;
    public const int RandomBoxService = 132;
    public const int StorageOverfull = 149;
    public const int TidyStorage = 150;
    public const int ExpandStorage = 151;
    public const int AttendanceButton = 183;
    public const int OverfullEquipment = 271;
    public const int OverfullLoot = 272;
    public const int OverfullJewels = 273;
    public const int TalkService = 325;
    public const int ShopService = 326;
    public const int CraftService = 329;
    public const int QuestService = 357;
    public const int GoToStore = 412;
    public const int NoChapterTicket = 413;
    public const int RewardButton = 414;
    public const int FirstDungeonHint = 429;
    public const int AskUseChapterTicket = 430;
    public const int CaptivePlea = 673;
    public const int CaptiveThanks = 674;
    public const int CaptiveName = 676;

    /// <summary>
    /// From here the numbers run without a gap, from 5300 to 5311.
    /// </summary>
    public const int StorageButton = 5300;
    public const int StoryButton = 5301;
    public const int CodexButton = 5302;
    public const int StorageFullSign = 5303;
    public const int PedlarAway = 5304;
    public const int MarketSign = 5305;
    public const int MineSign = 5306;
    public const int ChooseDungeon = 5307;
    public const int EnterByAdvert = 5308;
    public const int ChooseChapterHint = 5309;
    public const int SquareSign = 5310;
    public const int AreasToClear = 5311;
}
