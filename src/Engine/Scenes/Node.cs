namespace Tessivar.Engine;

/// <summary>A thing in a scene: a name, a placement, components and children. It gets no step until it is shown in the world.</summary>
public sealed partial class Node : IPerishable, IHasNode
{
    private readonly List<Component> components = [];
    private readonly List<Node> children = [];

    public Node(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteRestructured();
        }
    }

    /// <summary>The node's widget rectangle, if it has one: asked for so often by drawing and layout that it is kept at hand.</summary>
    internal Box? Box { get; private set; }

    /// <summary>Changes whenever a node or component at or below this one is added, removed, reordered, shown or hidden.</summary>
    public int StructureVersion { get; private set; }

    Node IHasNode.Node => this;

    private List<Node>? Siblings => Parent?.children ?? (isWorldRoot ? World.Current.RootList : null);

    /// <summary>Adds a component and hands it back. On a shown node it is created and switched on at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (component is Box box)
            Box ??= box;
        NoteRestructured();
        component.Create();
        component.SwitchOn();
        return component;
    }

    /// <summary>Adds a child, which keeps its local placement, and hands it back.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public Node With(params IEnumerable<Node> added)
    {
        foreach (var child in added)
            Add(child);
        return this;
    }

    /// <summary>Sets the local position, for use while building.</summary>
    public Node At(float x, float y) => At(new Vec2(x, y));

    public Node At(Vec2 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    /// <summary>Makes the node inactive, for use while building.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Moves the node under another, as its last child, or to the top level.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of its own descendant.");

        var placement = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        bool wasInWorld = Root.isWorldRoot;
        Detach();
        // Only the list that put a cell out of view knows when to bring it back.
        isOutOfView = false;
        Parent = parent;
        isWorldRoot = parent is null && wasInWorld;
        Siblings?.Add(this);
        NoteRestructured();
        MarkMoved();
        if (keepWorldPlacement)
            Restore(placement.Position, placement.Rotation, placement.Scale);
        RefreshShown();
    }

    /// <summary>Whether this node comes later in tree order than another of the same tree, as a canvas draws them.</summary>
    public bool ComesAfter(Node other)
    {
        if (IsWithin(other))
            return this != other;
        if (other.IsWithin(this))
            return false;

        var (mine, theirs) = (this, other);
        while (mine.Parent is { } parent && !other.IsWithin(parent))
            mine = parent;
        while (theirs.Parent != mine.Parent)
            theirs = theirs.Parent!;
        return mine.SiblingIndex > theirs.SiblingIndex;
    }

    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }
        return false;
    }

    public override string ToString() => Path;

    private void Detach()
    {
        Siblings?.Remove(this);
        Parent?.NoteRestructured();
    }

    private void NoteRestructured()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.StructureVersion++;
    }
}
