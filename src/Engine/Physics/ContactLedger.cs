/*
 * Gathers one step's contacts through Note and turns them into enter, stay and exit callbacks in
 * Dispatch. The found pair holds the current step, the known pair what was announced and has not
 * ended; in both, the list gives the order and the set the lookup. Dispatch must run after the
 * step's last Note, because it takes whatever is missing from found as ended and then empties
 * found for the next step.
 */
namespace Tessivar.Engine;

/// <summary>Compares a step's contacts with those of the step before, and tells both sides what ended, began and goes on.</summary>
internal sealed class ContactLedger
{
    private static readonly Callbacks OverlapCallbacks = new(
        static call => call.Listener.OnOverlapEnter(call.Other),
        static call => call.Listener.OnOverlapStay(call.Other),
        static call => call.Listener.OnOverlapExit(call.Other));

    private static readonly Callbacks CollisionCallbacks = new(
        static call => call.Listener.OnCollisionEnter(call.Other),
        static call => call.Listener.OnCollisionStay(call.Other),
        static call => call.Listener.OnCollisionExit(call.Other));

    private readonly List<Contact> found = [];
    private readonly HashSet<Contact> foundSet = [];
    private readonly List<Contact> known = [];
    private readonly HashSet<Contact> knownSet = [];

    public void Note(Collider one, Collider other, bool isOverlap)
    {
        // The lower serial goes first, so a pair noted as (7, 3) and again as (3, 7) becomes one
        // contact and is told once.
        var (first, second) = one.Serial < other.Serial ? (one, other) : (other, one);
        var contact = new Contact(first, second, first.Serial, second.Serial, isOverlap);
        if (foundSet.Add(contact))
            found.Add(contact);
    }

    /// <summary>Ends come first. A contact whose collider a handler has hidden meanwhile neither begins nor goes on.</summary>
    public void Dispatch()
    {
        foreach (var contact in known)
        {
            if (foundSet.Contains(contact))
                continue;

            knownSet.Remove(contact);
            // Exits reach hidden nodes too, because hiding a collider is itself a way for a
            // contact to end.
            Tell(contact, contact.Callbacks.Exit, evenIfHidden: true);
        }

        known.Clear();
        // Sorting by serial makes the order of callbacks independent of the order in which the
        // pairs were found.
        found.Sort(static (a, b) => (a.FirstSerial, a.SecondSerial).CompareTo((b.FirstSerial, b.SecondSerial)));
        foreach (var contact in found)
        {
            if (contact.IsLive)
                Tell(contact, knownSet.Add(contact) ? contact.Callbacks.Enter : contact.Callbacks.Stay, evenIfHidden: false);
            // A known contact that is no longer live stays known without a callback, and gets its
            // exit in the next step, when it is not found again.
            if (knownSet.Contains(contact))
                known.Add(contact);
        }
        found.Clear();
        foundSet.Clear();
    }

    private static void Tell(in Contact contact, Action<Call> callback, bool evenIfHidden)
    {
        TellSide(contact.First, contact.Second, callback, evenIfHidden);
        TellSide(contact.Second, contact.First, callback, evenIfHidden);
    }

    private static void TellSide(Collider own, Collider other, Action<Call> callback, bool evenIfHidden)
    {
        // The owner is read before any handler runs, since a handler may change what the collider
        // belongs to.
        var owner = own.Owner;
        TellNode(own.Node, other, callback, evenIfHidden);
        if (owner != own.Node)
            TellNode(owner, other, callback, evenIfHidden);
    }

    private static void TellNode(Node node, Collider other, Action<Call> callback, bool evenIfHidden)
    {
        if (node.IsDestroyed || !(node.IsShown || evenIfHidden))
            return;

        for (int i = 0; i < node.Components.Count; i++)
            node.Components[i].Guard(callback, new Call(node.Components[i], other));
    }

    private readonly record struct Call(Component Listener, Collider Other);

    private sealed record Callbacks(Action<Call> Enter, Action<Call> Stay, Action<Call> Exit);

    private readonly record struct Contact(Collider First, Collider Second, int FirstSerial, int SecondSerial, bool IsOverlap)
    {
        public Callbacks Callbacks => IsOverlap ? OverlapCallbacks : CollisionCallbacks;
        public bool IsLive => First.IsOn && Second.IsOn && First.Serial == FirstSerial && Second.Serial == SecondSerial;

        /// <summary>
        /// An overlap and a collision of the same pair share a hash but stay unequal, because
        /// equality still compares every field.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(FirstSerial, SecondSerial);
    }
}
