/*
 * Numbers the text table's entries for the five ranks of equipment and the Immunestone reward.
 */
namespace Tessivar.Game;

public static partial class Texts
{
    public const int RankNormal = 19;
    public const int RankAdvanced = 20;
    public const int RankRare = 21;
    public const int RankEpic = 22;
    public const int RankLegendary = 23;
    public const int ImmunestoneReward = 31;
}
