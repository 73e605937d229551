/*
 * Holds the text numbers that GameManager's Announcements look up when a crowd control starts.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int Rooted = 470;
    public const int Poisoned = 471;
    public const int Envenomed = 472;
    public const int Slowed = 473;
    public const int KnockedBack = 474;
    public const int InAbyss = 478;
    public const int InDarkness = 479;
}
