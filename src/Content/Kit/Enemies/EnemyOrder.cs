namespace Tessivar.Content;

/// <summary>Where enemies and their things lie in the drawing order. The hero is at 5.</summary>
public static class EnemyOrder
{
    public const int Warning = -2;
    public const int Hazard = 1;
    public const int Boss = 2;
    public const int Monster = 3;

    /// <summary>Dust and rings that an enemy raises from the floor: over the figures, under the hero, whom they must not hide.</summary>
    public const int Raised = 4;
    public const int Attack = 7;

    /// <summary>Under the hero too: ten bars stacked over a pile of monsters hid him whole.</summary>
    public const int HealthBar = 4;

    /// <summary>The tutorial's sign over what should be struck.</summary>
    public const int Mark = 9;
}
