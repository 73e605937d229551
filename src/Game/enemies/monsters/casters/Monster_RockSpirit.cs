namespace Tessivar.Game;

/// <summary>The mine's golem.</summary>
public sealed class Monster_RockSpirit() : RockRaiser(PoolTags.RockSpiritSkill);
