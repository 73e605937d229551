/*
 * Eases the camera towards the hero on each frame, held off the room's sides and above a lowest
 * height, after a first frame that finds him and jumps straight there.
 */
namespace Tessivar.Workbench;

/// <summary>Keeps the sample's camera on its hero and near the room.</summary>
public sealed class SampleFollow : Component
{
    public const float LowestHeight = 2.55f;

    private const float Stiffness = 6;
    private const float SideMargin = 6;

    private SampleHero hero = null!;

    private Vec2 Target => new(
        Maths.Clamp(hero.Position.X, SampleScene.Area.Left + SideMargin, SampleScene.Area.Right - SideMargin),
        Math.Max(hero.Position.Y + 0.6f, LowestHeight));

    protected override void OnFirstFrame()
    {
        hero = World.Find<SampleHero>()!;
        Position = Target;
    }

    /// <summary>
    /// At 60 frames a second this covers a tenth of the remaining way per frame.
    /// </summary>
    protected override void OnFrame() => Position = Vec2.Lerp(Position, Target, Stiffness * Time.Delta);
}
