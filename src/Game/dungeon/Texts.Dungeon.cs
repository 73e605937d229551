/*
 * Names the integer keys of the dungeon's wording, so that callers need no bare numbers; the
 * values follow no single sequence, so none can be worked out from its neighbours.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int AbyssRoom = 100;
    public const int ArtifactRoom = 101;
    public const int ChallengeRoom = 102;
    public const int MiniGameRoom = 103;
    public const int SacrificeRoom = 104;
    public const int ShopRoom = 105;
    public const int LockRoom = 106;
    public const int StoryRoom = 110;
    public const int LibraryRoom = 672;
    public const int ImmunestoneRefund = 116;
    public const int NextArea = 416;
    public const int LeavingLosesGains = 656;
    public const int LeaveEmptyHanded = 1;
    public const int LeaveWithAd = 402;
}
