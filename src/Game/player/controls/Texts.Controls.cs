/*
 * Adds named text numbers for the stamina, developer and layout messages to the partial class
 * Texts.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int StaminaShort = 475;
    public const int DeveloperNotice = 651;
    public const int LayoutTitle = 663;
    public const int LayoutHelp = 664;
    public const int LayoutSave = 665;
    public const int LayoutDefaults = 666;
    public const int LayoutBack = 667;
}
