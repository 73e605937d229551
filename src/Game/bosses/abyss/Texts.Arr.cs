/*
 * Gives one text number a name that code can use.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int ArrGoesBerserk = 655;
}
