namespace Tessivar.Workbench;

/// <summary>One labelled thing on a contact sheet; <paramref name="Bounds"/> is what it covers about its node, in world units.</summary>
public sealed record Exhibit(string Label, Rect Bounds, Func<Node> Build)
{
    /// <summary>Begins a new row, as the first pose of a strip does.</summary>
    public bool StartsRow { get; init; }

    public static Exhibit Of(Sprite sprite) => new(sprite.Name, sprite.UnitBounds, () => new(sprite.Name, new SpriteRenderer(sprite)));
}
