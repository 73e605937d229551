/*
 * These ids name the texts that screen code shows: each is a zero-based position in the language
 * lists, looked up through Txt_Data.DisPlayTalk, so a row added or removed earlier in the text
 * table shifts what the later ids show.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int Ok = 3;
    public const int AskCloudSave = 114;
    public const int AskCloudLoad = 115;
    public const int Pieces = 133;
    public const int Close = 328;
    public const int Cancel = 340;
    public const int Confirm = 342;
    public const int RewardReceived = 359;
    public const int UsedAtOnce = 829;
    public const int ActiveKind = 1197;
    public const int ConsumableKind = 1198;
    public const int BuffKind = 1199;
    public const int TouchToStart = 5200;
    public const int Tagline = 5201;
    public const int Loading = 5202;
    public const int Tip = 5203;
    public const int TypeCoupon = 5212;
    public const int AndroidSignIn = 5216;
    public const int IosSignIn = 5217;
    public const int TouchToGoOn = 5218;
}
