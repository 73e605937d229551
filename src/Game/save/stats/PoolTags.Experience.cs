/*
 * Names the pool tag that ExpControl.SpawnEffect shows on a level-up.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string LevelUpEffect = "LevelupEffect";
}
