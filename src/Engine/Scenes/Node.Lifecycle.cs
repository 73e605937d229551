using System.Runtime.InteropServices;

namespace Tessivar.Engine;

public sealed partial class Node
{
    // Steps show and hide other nodes, so each change under way borrows a list of its own.
    private static readonly Stack<List<Component>> SpareBatches = [];

    private bool isWorldRoot;
    private bool isBeingDestroyed;
    private bool isOutOfView;

    /// <summary>The node's own flag. Setting it runs the creation, switch-on or switch-off steps below it inside the call.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            NoteRestructured();
            RefreshShown();
        }
    } = true;

    /// <summary>
    /// Set by a scrolling list on a cell that lies well outside its window. The cell keeps its flag and its place in the layout,
    /// and lookups still find it, but it is not shown: its components are switched off and it is neither drawn nor touched.
    /// </summary>
    public bool IsOutOfView
    {
        get => isOutOfView;
        internal set
        {
            if (isOutOfView == value)
                return;

            isOutOfView = value;
            NoteRestructured();
            RefreshShown();
        }
    }

    /// <summary>In the world, active, in view, and with every ancestor so.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Active and in view: shown whenever its parent is.</summary>
    internal bool IsPresent => Active && !IsOutOfView;

    /// <summary>A top-level node with this mark outlives scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for, and comes at the frame's end.</summary>
    public bool IsDoomed { get; private set; }

    internal bool CanStep => IsShown && !IsDoomed;

    /// <summary>Destroys this node and its descendants at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        foreach (var node in Tree(includeInactive: true))
            node.IsDoomed = true;
        World.Current.Doom(this);
    }

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshShown();

        // Listed only now: a switch-off step may have carried a child to safety.
        var dying = Tree(includeInactive: true).ToList();
        foreach (var node in dying)
            node.IsDoomed = node.isBeingDestroyed = true;
        foreach (var component in dying.SelectMany(node => node.components).ToList())
            component.Perish();
        foreach (var node in dying)
            node.IsDestroyed = true;
        Detach();
        Parent = null;
        isWorldRoot = false;
    }

    /// <summary>Takes a destroyed tree apart, so that whoever still holds one of its nodes does not hold them all.</summary>
    internal void Dismantle()
    {
        foreach (var child in children)
            child.Dismantle();
        children.Clear();
        Parent = null;
    }

    /// <summary>Puts nodes at the world's top level and shows them together.</summary>
    internal static void Enter(params ReadOnlySpan<Node> roots)
    {
        var batch = BorrowBatch();
        foreach (var root in roots)
        {
            if (root.Parent is not null || root.isWorldRoot)
                throw new InvalidOperationException($"\"{root.Path}\" already has a place.");

            root.isWorldRoot = true;
            World.Current.RootList.Add(root);
            root.CollectChanges(batch);
        }
        Show(batch);
        ReturnBatch(batch);
    }

    private void RefreshShown()
    {
        var batch = BorrowBatch();
        CollectChanges(batch);
        if (IsShown)
            Show(batch);
        else
            Hide(batch);
        ReturnBatch(batch);
    }

    private void CollectChanges(List<Component> changed)
    {
        bool shown = IsPresent && !isBeingDestroyed && (Parent?.IsShown ?? isWorldRoot);
        if (shown == IsShown)
            return;

        IsShown = shown;
        changed.AddRange(components);
        foreach (var child in children)
            child.CollectChanges(changed);
    }

    private static void Show(List<Component> batch)
    {
        SortByCreationOrder(CollectionsMarshal.AsSpan(batch));
        foreach (var component in batch)
            component.Create();
        foreach (var component in batch)
            component.SwitchOn();
    }

    // Stable, in place, and a single pass when no component asks for an order, as almost none does.
    private static void SortByCreationOrder(Span<Component> batch)
    {
        for (int i = 1; i < batch.Length; i++)
        {
            var component = batch[i];
            int j = i;
            for (; j > 0 && batch[j - 1].CreationOrder > component.CreationOrder; j--)
                batch[j] = batch[j - 1];
            batch[j] = component;
        }
    }

    private static void Hide(List<Component> batch)
    {
        foreach (var component in batch)
        {
            component.StopAllRoutines();
            component.CancelCalls();
        }
        foreach (var component in batch)
        {
            if (!component.Node.IsShown)
                component.SwitchOff();
        }
    }

    private static List<Component> BorrowBatch() => SpareBatches.TryPop(out var batch) ? batch : [];

    private static void ReturnBatch(List<Component> batch)
    {
        batch.Clear();
        SpareBatches.Push(batch);
    }
}
