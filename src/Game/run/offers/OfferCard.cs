namespace Tessivar.Game;

/// <summary>A card of an offer, over which effects play when it is taken.</summary>
public abstract class OfferCard : Component
{
    private const float MissileSpeed = 400;

    /// <summary>This card was taken.</summary>
    public bool Select { get; set; }

    public bool Non_Select { get; set; }
    public bool Fade { get; set; }

    public void SpawnExplosion(string tag) => PlayerObjectPooler.Instance.Show(tag, Position);

    public void SpawnEffect(string tag)
    {
        if (GameManager.Instance.Player is { } hero)
            RuneEffects.Launch(tag, Position, hero.CenterPos.Position, MissileSpeed);
    }

    protected override void OnSwitchOn() => Fade = Select = Non_Select = false;
}
