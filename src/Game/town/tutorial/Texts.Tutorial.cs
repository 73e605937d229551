/*
 * Names text ids for the tutorial, three of which Story_Tutorial writes on the buttons.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int JumpLabel = 7;
    public const int RollLabel = 8;
    public const int AttackLabel = 10;
    public const int TouchAnywhere = 10993;
    public const int WalkOn = 10994;
}
