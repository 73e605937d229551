namespace Tessivar.Engine;

/// <summary>Decides which colliders meet. At first every layer meets every other.</summary>
internal sealed class ContactRules
{
    private readonly LayerMask[] ignoredBy = new LayerMask[Layers.Count];

    public LayerMask OneWayLayers { get; set; }

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        ignoredBy[first] = Switched(ignoredBy[first], second, ignore);
        ignoredBy[second] = Switched(ignoredBy[second], first, ignore);
    }

    public bool LayersMeet(int first, int second) => !ignoredBy[first].Has(second);

    public bool Meet(Collider first, Collider second) => LayersMeet(first.Layer, second.Layer) && !first.Ignores(second);

    private static LayerMask Switched(LayerMask mask, int layer, bool on) => on ? mask | LayerMask.Of(layer) : mask & ~LayerMask.Of(layer);
}
