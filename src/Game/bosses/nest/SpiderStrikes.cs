/*
 * Places pooled claw and crash pictures for spider bosses, and turns on the claw's hitbox along
 * with its picture.
 */
namespace Tessivar.Game;

/// <summary>The pictures of the blows that all spider bosses share.</summary>
internal static class SpiderStrikes
{
    extension(Boss_All spider)
    {
        public void Claw(Node hitbox, Node marker)
        {
            // Set before the pool is asked, so the claw still strikes when no picture can be had.
            hitbox.Active = true;
            if (MonsterObjectPooler.Instance.SpawnFromPool(PoolTags.SpiderClaw) is not { } slash)
                return;

            slash.LocalScale = new Vec2(-spider.Node.LocalScale.X, spider.Node.LocalScale.Y);
            slash.Position = marker.Position;
            slash.Active = true;
        }

        public void ShowCrash(float lift) => MonsterObjectPooler.Instance.Show(PoolTags.SpiderCrash, spider.Position + Vec2.Up * lift);
    }
}
