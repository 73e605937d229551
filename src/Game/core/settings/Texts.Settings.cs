/*
 * Numbers texts of the settings page; Info_Setting hands such an id to DisPlayTalk to get the
 * words, so a value may change only together with its table row.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int QuitGame = 120;
    public const int Version = 198;
    public const int PlayerId = 199;
    /// <summary>
    /// Starts a run: TextInput reads 236 to 239 for the four tabs, so those rows must stay together
    /// and in tab order.
    /// </summary>
    public const int GraphicsTab = 236;
    public const int Coupon = 240;
    /// <summary>
    /// Starts a run of five, 241 to 245, for shake, log, music, effects and language; AccountOption
    /// follows at 246.
    /// </summary>
    public const int ShakeOption = 241;
    public const int AccountOption = 246;
    public const int AskUpload = 456;
    public const int AskDownload = 457;
    public const int SignInWarning = 460;
    public const int Uploaded = 461;
    public const int UploadFailed = 462;
    public const int Downloaded = 463;
    public const int DownloadFailed = 464;
    public const int ButtonLayoutOption = 662;
    public const int AskLanguageChange = 670;
    public const int Settings = 5204;
    public const int On = 5205;
    public const int Off = 5206;
    public const int Upload = 5207;
    public const int Download = 5208;
    public const int SignIn = 5209;
    public const int PleaseWait = 5210;
    public const int SignInPermission = 5211;
    public const int CommunityLink = 5213;
    public const int SocialLink = 5214;
    public const int ChatLink = 5215;
    public const int ShakeHint = 5219;
    public const int LogHint = 5220;
    public const int MusicHint = 5221;
    public const int EffectsHint = 5222;
    public const int CloudHint = 5223;
    public const int LanguageHint = 5224;
    public const int ButtonLayoutHint = 5225;
    public const int Arrange = 5226;
}
