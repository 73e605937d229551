namespace Tessivar.Engine;

public sealed partial class Node
{
    /// <summary>This node's first component of a type or of one derived from it.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, where absence is a fault of the template.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new ContentException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>Looks at this node, then at its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks at this node, then at its descendants in tree order.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].FindBelow<T>(includeInactive);
        }
        return found;
    }

    public IEnumerable<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The first descendant with a name, active or not.</summary>
    public Node? FindChild(string name) => Tree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and its descendants, each parent before its children.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                    pending.Push(node.children[i]);
            }
        }
    }
}
