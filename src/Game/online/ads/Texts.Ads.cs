/*
 * Adds the number of an advert message to Texts.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int NoAdReady = 454;
}
