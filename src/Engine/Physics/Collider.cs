using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>A shape on its node's layer that blocks bodies or, as a trigger, only reports overlaps.</summary>
public abstract class Collider : Component
{
    private readonly List<Shape> shapes = [];
    private HashSet<Collider>? ignored;
    private int? placementVersion;
    private Rect bounds;

    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the node's space.</summary>
    public Vec2 Offset { get; set => Reshape(ref field, value); }

    public string Tag => Node.Tag;
    public int Layer => Node.Layer;

    /// <summary>The body that carries this collider: the nearest one on its node or above. Without one it is static.</summary>
    public Body? Body => Node.FindAbove<Body>();

    /// <summary>The object this collider belongs to: its body's node, or else its own.</summary>
    public Node Owner => Body?.Node ?? Node;

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>The upright box around each of its parts, in the world.</summary>
    public Rect[] PartBounds => Array.ConvertAll(Shapes.ToArray(), shape => shape.Bounds);

    /// <summary>New at every switch-on, so that a pooled collider shown again between two steps makes new contacts.</summary>
    internal int Serial { get; private set; }

    internal int ShapeVersion { get; private set; }

    internal ReadOnlySpan<Shape> Shapes
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(shapes);
        }
    }

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal void Ignore(Collider other, bool ignore)
    {
        if (ignore)
            (ignored ??= []).Add(other);
        else
            ignored?.Remove(other);
    }

    internal bool Overlaps(Collider other)
    {
        foreach (ref readonly var own in Shapes)
        {
            foreach (ref readonly var theirs in other.Shapes)
            {
                if (own.Overlaps(theirs))
                    return true;
            }
        }
        return false;
    }

    protected override void OnSwitchOn() => Serial = World.Current.Physics.Add(this);

    protected override void OnSwitchOff() => World.Current.Physics.Remove(this);

    private protected abstract void AddShapes(List<Shape> shapes, in Affine placement);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        placementVersion = null;
    }

    private void Refresh()
    {
        if (placementVersion == Node.PlacementVersion)
            return;

        placementVersion = Node.PlacementVersion;
        ShapeVersion++;
        shapes.Clear();
        AddShapes(shapes, Node.Matrix);
        bounds = shapes.Count > 0 ? shapes[0].Bounds : Rect.Around(Position, Vec2.Zero);
        for (int i = 1; i < shapes.Count; i++)
            bounds = bounds.Union(shapes[i].Bounds);
    }
}
