/*
 * Names the object pool tags of the two pickups as constants.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string Gold = "Gold";
    public const string DropItem = "DropItem";
}
