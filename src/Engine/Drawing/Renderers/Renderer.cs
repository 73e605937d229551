namespace Tessivar.Engine;

/// <summary>A component that draws. A subclass that overrides the switch-on or switch-off step must call this one's.</summary>
public abstract class Renderer(int sortingOrder = 0) : Component
{
    public const string TintName = "_Color";
    public const string BlackName = "_Black";

    private static int made;

    private readonly uint sequence = (uint)Interlocked.Increment(ref made);
    private bool wasSeen;

    /// <summary>Higher orders are drawn over lower ones; among equals, the renderer made later is on top.</summary>
    public int SortingOrder { get; set; } = sortingOrder;

    /// <summary>Multiplies everything that is drawn ("_Color").</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>What the art's black is drawn as ("_Black"): grey lifts the whole picture towards white, which is the hit flash.</summary>
    public Color Black { get; set; } = Color.Black;

    /// <summary>Adds light to what is behind in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Draws only the silhouette, in the tint.</summary>
    public bool FlatWhite { get; set; }

    /// <summary>
    /// Its <see cref="Black"/> will be lifted now and then, as a hit flash: the silhouettes that the flash lays over the art are
    /// put on the texture pages with the art, so that the first flash has nothing to unpack.
    /// </summary>
    public bool Flashes { get; set; }

    /// <summary>Set when an ancestor, such as a canvas, paints this renderer itself; cameras then pass it by.</summary>
    /// <remarks>Only the renderers that draw themselves are listed for the cameras, so that a page of widgets costs them nothing.</remarks>
    public bool DrawnByParent
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsOn && value)
                World.Current.Drawing.Renderers.Remove(this);
            else if (IsOn)
                World.Current.Drawing.Renderers.Add(this);
        }
    }

    /// <summary>A world rectangle that holds all that is drawn, or null if it is not known.</summary>
    public virtual Rect? Bounds => null;

    /// <summary>Whether a camera has the bounds, or else the node's position, in view.</summary>
    public bool IsSeen => IsOn && World.Current.Drawing.IsSeen(Bounds ?? Rect.Around(Position, Vec2.Zero), Node.Layer);

    internal long SortKey => (long)SortingOrder << 32 | sequence;

    public Color GetColor(string name) => IsTint(name) ? Tint : Black;

    public void SetColor(string name, Color color)
    {
        if (IsTint(name))
            Tint = color;
        else
            Black = color;
    }

    /// <summary>The painter comes set to this node's placement and this renderer's colours, and is put back afterwards.</summary>
    public abstract void Draw(Painter painter);

    /// <summary>
    /// Puts on the texture pages, while its scene loads, what it may draw later, whether it is shown yet or not, so that no frame
    /// has to unpack it.
    /// </summary>
    /// <param name="everySize">At every size it may be shrunk to, as a pooled effect that swells or shrinks would be drawn.</param>
    protected internal virtual void Stage(Painter painter, bool everySize)
    {
    }

    internal void CheckSeen()
    {
        bool left = wasSeen && !IsSeen;
        wasSeen = IsSeen;
        for (int i = 0; left && i < Node.Components.Count; i++)
        {
            if (Node.Components[i].IsOn)
                Node.Components[i].OnNoLongerSeen();
        }
    }

    protected override void OnSwitchOn()
    {
        if (!DrawnByParent)
            World.Current.Drawing.Renderers.Add(this);
        wasSeen = false;
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i].WantsNoLongerSeen)
                World.Current.Drawing.Watched.Add(this);
        }
    }

    protected override void OnSwitchOff()
    {
        if (!DrawnByParent)
            World.Current.Drawing.Renderers.Remove(this);
        World.Current.Drawing.Watched.Remove(this);
    }

    private static bool IsTint(string name) => name switch
    {
        TintName => true,
        BlackName => false,
        _ => throw new ArgumentException($"A renderer has no colour \"{name}\".", nameof(name)),
    };
}
