/*
 * Names object pool tags as constants, and builds the two rune tags by putting the colour,
 * unchanged, after a fixed prefix: "Red" gives "RuneExplosion_Red" or "RuneEffect_Red".
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string Gold = "Gold";
    public const string DropItem = "DropItem";
    public const string ItemGet = "ItemGet";
    public const string ItemEffect = "ItemEffect";
    public const string GoldMineExplosion = "GoldMineExplosion";
    public const string FallingRock = "Rock_Tutorial";
    public const string ArtifactExplosion = "ArtifactExplosion";

    public static string RuneBurst(string color) => "RuneExplosion_" + color;

    public static string RuneEffect(string color) => "RuneEffect_" + color;
}
