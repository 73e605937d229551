namespace Tessivar.Game;

/// <summary>An armoured spider that rears up and stamps.</summary>
public sealed class Monster_WardenSpider : MeleeMonster
{
    protected override bool DecidesBeforeSensing => true;
}
