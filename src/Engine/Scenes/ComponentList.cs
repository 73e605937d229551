namespace Tessivar.Engine;

/// <summary>
/// Components in the order they joined. It may be changed during a walk: those who leave are skipped, and those who join wait for the next.
/// </summary>
public sealed class ComponentList<T> where T : Component
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> positions = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => positions.Count;

    public void Add(T component)
    {
        CloseGaps();
        if (positions.TryAdd(component, slots.Count))
            slots.Add(component);
    }

    public void Remove(T component)
    {
        if (positions.Remove(component, out int position))
            slots[position] = null;
    }

    /// <summary>Runs a step on each. An exception ends only that component's step, and is logged.</summary>
    public void Run(Action<T> step)
    {
        foreach (var component in this)
            component.Guard(step, component);
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count <= 2 * positions.Count)
            return;

        slots.RemoveAll(static slot => slot is null);
        for (int i = 0; i < slots.Count; i++)
            positions[slots[i]!] = i;
    }

    /// <summary>A walk that allocates nothing.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly ComponentList<T> list;
        private readonly int end;
        private int index = -1;

        internal Enumerator(ComponentList<T> list)
        {
            this.list = list;
            list.CloseGaps();
            list.walks++;
            end = list.slots.Count;
        }

        public readonly T Current => list.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (list.slots[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => list.walks--;
    }
}
