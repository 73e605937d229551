namespace Tessivar.Game;

/// <summary>The point of the red spider's body that meets the ladder points.</summary>
public sealed class Boss_RedSpider_MovePoint : Component
{
    public Boss_RedSpider Boss_RedSpider { get; set; } = null!;

    public void DirectionChange(Vec2 dir) => (Boss_RedSpider.LadderVector, Boss_RedSpider.IsHorizontal) = (dir, dir != Vec2.Down);
}
