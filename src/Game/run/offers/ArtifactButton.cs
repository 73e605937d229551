namespace Tessivar.Game;

/// <summary>The card of the artifact offer, which bursts when it is taken.</summary>
public sealed class ArtifactButton : OfferCard
{
    protected override void OnFrame()
    {
        if (Select)
            SpawnExplosion(PoolTags.ArtifactExplosion);
        Select = false;
        if (Fade)
            Node.Active = false;
    }
}
