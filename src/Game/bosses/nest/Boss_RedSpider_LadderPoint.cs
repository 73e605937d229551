namespace Tessivar.Game;

/// <summary>A knot of the red spider's web, where a way down turns sideways and a way sideways turns down.</summary>
public sealed class Boss_RedSpider_LadderPoint : Component
{
    /// <summary>Where a spider that comes from above goes.</summary>
    public Vec2 BasicVector { get; set; }

    public bool LastPoint { get; set; }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Node.Find<Boss_RedSpider_MovePoint>() is not { Boss_RedSpider: { LadderMode: true } spider } walker)
            return;

        if (LastPoint)
            spider.Pattern1_Attack();
        else
            walker.DirectionChange(spider.IsHorizontal ? Vec2.Down : BasicVector);
    }
}
