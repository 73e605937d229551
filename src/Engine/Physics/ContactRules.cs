namespace Tessivar.Engine;

/// <summary>Decides which colliders meet. At first every layer meets every other.</summary>
internal sealed class ContactRules
{
    private readonly LayerMask[] ignoredBy = new LayerMask[Layers.Count];

    public LayerMask OneWayLayers { get; set; }

    /// <summary>Goes up whenever two layers are switched, so that the solver sorts its shapes again.</summary>
    public int Version { get; private set; }

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        if (ignoredBy[first].Has(second) == ignore)
            return;

        ignoredBy[first] = Switched(ignoredBy[first], second, ignore);
        ignoredBy[second] = Switched(ignoredBy[second], first, ignore);
        Version++;
    }

    public bool LayersMeet(int first, int second) => !ignoredBy[first].Has(second);

    /// <summary>The layers that a layer meets.</summary>
    public LayerMask MetBy(int layer) => ~ignoredBy[layer];

    public bool Meet(Collider first, Collider second) => LayersMeet(first.Layer, second.Layer) && !first.Ignores(second);

    private static LayerMask Switched(LayerMask mask, int layer, bool on) => on ? mask | LayerMask.Of(layer) : mask & ~LayerMask.Of(layer);
}
