namespace Tessivar.Game;

/// <summary>A slime that spits water.</summary>
public sealed class Monster_BlueSlime() : ShootingMonster(PoolTags.BlueSlimeMissile);
