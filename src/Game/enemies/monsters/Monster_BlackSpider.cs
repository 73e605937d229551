namespace Tessivar.Game;

/// <summary>A quick spider that bites.</summary>
public sealed class Monster_BlackSpider : MeleeMonster;
