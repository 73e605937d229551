namespace Tessivar.Game;

/// <summary>A spider that bites, and shakes small spiders from the eggs on its back.</summary>
public sealed class Monster_ChildminderSpider : MeleeMonster
{
    protected override bool DecidesBeforeSensing => true;

    public void SpiderHatching() => SpawnSpider();

    /// <summary>A challenge counts its kills, so nothing hatches there.</summary>
    public void SpawnSpider()
    {
        if (RoomData?.RoomType != Room_Type.Challange)
            SpiderBrood.Hatch(this);
    }

    protected override void OnFirstFrame()
    {
        ResetLook();
        base.OnFirstFrame();
    }
}
