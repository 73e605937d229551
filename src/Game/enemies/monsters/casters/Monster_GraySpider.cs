namespace Tessivar.Game;

/// <summary>A spider that shoots balls of web.</summary>
public sealed class Monster_GraySpider() : ShootingMonster(PoolTags.GraySpiderMissile);
