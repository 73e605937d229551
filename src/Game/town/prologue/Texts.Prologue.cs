/*
 * Holds text ids for the prologue, including its two bystanders' names.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int FirstBystander = 34;
    public const int SecondBystander = 35;
    public const int PrologueCaption = 10992;
}
