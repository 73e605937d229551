/*
 * Reports overlapping pairs with at least one trigger to the contact ledger. Find sorts the
 * colliders by left edge, compares each only with those that start before its right edge, and
 * leaves the exact test to Overlap.
 */
using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>Finds what the triggers overlap, whatever moves them, by sweeping over the colliders from left to right.</summary>
internal sealed class OverlapSweep(ContactRules rules)
{
    private readonly List<Entry> entries = [];

    public void Find(ComponentList<Collider> colliders, ContactLedger contacts)
    {
        entries.Clear();
        foreach (var collider in colliders)
            entries.Add(new(collider, collider.Bounds));

        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort(static (a, b) => a.Bounds.Left.CompareTo(b.Bounds.Left));
        for (int i = 0; i < sorted.Length; i++)
        {
            var (first, bounds) = sorted[i];
            // With a box from 0 to 2, one starting at 1.5 is tested, while one starting at 2 ends
            // the loop, as all later ones start no further left.
            for (int j = i + 1; j < sorted.Length && sorted[j].Bounds.Left < bounds.Right; j++)
            {
                var second = sorted[j].Collider;
                if ((first.IsTrigger || second.IsTrigger) && bounds.Overlaps(sorted[j].Bounds) && Overlap(first, second))
                    contacts.Note(first, second, isOverlap: true);
            }
        }
    }

    private bool Overlap(Collider first, Collider second) =>
        rules.Meet(first, second) && first.Owner != second.Owner && first.Overlaps(second);

    private readonly record struct Entry(Collider Collider, Rect Bounds);
}
