namespace Tessivar.Game;

/// <summary>
/// Lets a corner of the play screen turn see-through while an enemy, its health bar or the hero lies under it in the dungeon, so
/// that nothing the player must watch is hidden by it. It still answers a touch.
/// </summary>
public sealed class GivesWay : Component
{
    public const float SeeThrough = 0.3f;

    // Shares of the full tint a second.
    private const float FadeRate = 4;

    // Around an enemy's feet, what he takes up with the bar above him; the bar's height is added.
    private const float EnemyHalfWidth = 0.8f;
    private const float BarClearance = 0.4f;

    // Around the hero's feet.
    private static readonly Rect HeroSurroundings = new(-0.7f, -0.2f, 1.4f, 1.6f);

    public bool IsGivingWay { get; private set; }

    protected override void OnLateFrame()
    {
        if (Node.Find<Box>() is not { } box)
            return;

        IsGivingWay = Covers(box);
        float goal = IsGivingWay ? SeeThrough : 1;
        box.Tint = Color.White.WithAlpha(Maths.MoveTowards(box.Tint.A, goal, FadeRate * Time.StepSeconds));
    }

    private static Rect OnScreen(Rect area, Camera camera) => Rect.Spanning(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));

    /// <summary>What an enemy takes up in the world: his body from the feet up to his health bar.</summary>
    private static Rect Extent(Enemy enemy)
    {
        float top = MathF.Max(enemy.HpBarPosY, 0) + BarClearance;
        return new Rect(enemy.Position.X - EnemyHalfWidth, enemy.Position.Y, 2 * EnemyHalfWidth, top);
    }

    private bool Covers(Box box)
    {
        if (GameManager.Instance is not { DungeonSystem: { } dungeon, Player: { } hero })
            return false;

        var place = OnScreen(box.WorldRect, dungeon.UI_Camera);
        if (place.Overlaps(OnScreen(HeroSurroundings.Moved(hero.Position.XY), dungeon.Main_Camera)))
            return true;

        foreach (var node in hero.EnemyList)
        {
            if (node.IsShown && node.Find<Enemy>() is { } enemy && place.Overlaps(OnScreen(Extent(enemy), dungeon.Main_Camera)))
                return true;
        }
        return false;
    }
}
