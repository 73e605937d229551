/*
 * Gives names to the numbers of texts about a sacrifice and a lock.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int SacrificeOffer = 178;
    public const int SacrificeAccepted = 408;
    public const int LockOpen = 422;
    public const int SacrificeIgnored = 423;
    public const int SacrificeDelights = 424;
    public const int LockShut = 425;
}
