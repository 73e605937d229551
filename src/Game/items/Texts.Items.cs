/*
 * Names the text numbers for item messages, so that a caller such as Find_Item_Info passes
 * GoldItem, 29, to DisPlayTalk and gets the wording to show.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int EquipmentExpansion = 70;
    public const int LootExpansion = 72;
    public const int JewelExpansion = 74;
    public const int GoldItem = 29;
    public const int TerraniteItem = 30;
    public const int ImmunestoneItem = 68;
    public const int UseItem = 124;
    public const int ExpBookStillRunning = 160;
    public const int ExpBookStarted = 405;
    public const int ChapterOpened = 410;
    public const int ChapterKeyRefunded = 411;
    public const int BundleReceived = 617;
}
