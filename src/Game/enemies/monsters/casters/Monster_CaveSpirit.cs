namespace Tessivar.Game;

/// <summary>Its stones all fall at once.</summary>
public sealed class Monster_CaveSpirit : StoneCaller
{
    protected override void CallStones(int count)
    {
        for (int i = 0; i < count; i++)
            DropStone(PoolTags.CaveSpiritSkill, warningSpeed: 1);
    }
}
