namespace Tessivar.Content;

/// <summary>Where scenery lies in the drawing order; figures and effects are between the ground and the air.</summary>
public static class SceneryOrder
{
    public const int Backdrop = -100;
    public const int Decoration = -50;
    public const int Supports = -40;
    public const int Light = -30;
    public const int Props = -20;
    public const int Ground = -10;
    public const int Air = 40;
}
