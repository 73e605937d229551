namespace Tessivar.Game;

/// <summary>The spider elite that reels the hero in.</summary>
public sealed class Boss_GraySpider : Boss_All
{
    // TODO: the behaviour.
    public void Pattern2_Hit() { }
    public void Pattern2_Attack() { }
}
