namespace Tessivar.Game;

/// <summary>The abyss's golem.</summary>
public sealed class Monster_AbyssRockSpirit() : RockRaiser(PoolTags.AbyssRockSpiritSkill);
