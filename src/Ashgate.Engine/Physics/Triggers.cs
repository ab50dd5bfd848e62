/*
 * Keeps the contacts in force and, in the physics phase, compares them with a fresh sweep:
 * FindContacts fills one list, two Subtract calls split off what ended and what began, and only
 * then do callbacks run. Colliders call Add and Remove as they switch on and off, and Remove ends
 * contacts on the spot, so exits can also be raised outside Step. As callbacks can re-enter both,
 * contacts are looked up by serial, not by a remembered position.
 */
using System.Runtime.InteropServices;

namespace Ashgate.Engine.Physics;

/// <summary>Finds overlapping colliders once a step and reports what changed, oldest collider first.</summary>
public sealed class Triggers : WorldSystem
{
    private readonly ActiveSet<Collider> colliders = new();
    private readonly List<Extent> sweep = [];
    private readonly List<Contact> entered = [];
    private readonly List<Contact> found = [];
    private readonly List<Contact> left = [];
    /// <summary>
    /// Stays sorted by the pair of serials, which both BinarySearch and Subtract need.
    /// </summary>
    private readonly List<Contact> contacts = [];
    private long lastSerial;

    public override StepPhase Phases => StepPhase.Physics;

    /// <summary>Fills the list with the colliders that touch a circle, oldest first.</summary>
    public static void OverlapCircle(Vector2 center, float radius, List<Collider> results) =>
        Overlap(new Shape(center, Vector2.Zero, radius), results);

    public override void Step(StepPhase phase)
    {
        if (Time.Delta == 0)
            return;

        FindContacts();
        // Both differences are taken before the first callback, while the lists still describe the
        // same moment.
        Subtract(contacts, found, left);
        Subtract(found, contacts, entered);

        // Callbacks switch colliders off, which ends their contacts at once, so each report looks at the list anew.
        foreach (var contact in left)
            End(contacts.BinarySearch(contact));
        foreach (var contact in entered)
        {
            // An earlier callback may have switched a collider off, or off and on again, which
            // gives it a new serial.
            if (!contact.IsCurrent)
                continue;

            // For a missing item BinarySearch returns the complement of its place, so -3 becomes
            // index 2 and the order holds.
            contacts.Insert(~contacts.BinarySearch(contact), contact);
            // Both sides hear of an entry even if the first one to hear switches itself off.
            Report(contact.First, Hook.TriggerEntered, contact.Second);
            Report(contact.Second, Hook.TriggerEntered, contact.First);
        }
    }

    internal void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        // Read once: if a callback switches the collider on again its serial rises, while the
        // contacts to end still carry the old one.
        var serial = collider.Serial;
        while (IndexOfContact(serial) is var index and >= 0)
            End(index);
    }

    private static void Overlap(in Shape shape, List<Collider> results)
    {
        results.Clear();
        foreach (var collider in World.Current.Get<Triggers>().colliders)
        {
            if (collider.Measure().Overlaps(shape))
                results.Add(collider);
        }
    }

    private static void Subtract(List<Contact> from, List<Contact> others, List<Contact> rest)
    {
        // Walks both sorted lists once. From (1,2), (1,4), (3,5) without (1,2), (3,5), only (1,4)
        // is left.
        rest.Clear();
        var next = 0;
        foreach (var contact in from)
        {
            while (next < others.Count && others[next].CompareTo(contact) < 0)
                next++;
            if (next == others.Count || others[next].CompareTo(contact) != 0)
                rest.Add(contact);
        }
    }

    private static void Report(Collider own, Hook hook, Collider other)
    {
        var components = own.Node.Components;
        // An exit also reaches a node that is just being switched off: that is what ended the contact.
        for (var i = 0; i < components.Count && (own.Node.IsActive || hook == Hook.TriggerExited); i++)
        {
            if (components[i].Enabled && components[i].Overrides(hook))
                components[i].Call(hook, other);
        }
    }

    private int IndexOfContact(long serial)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].FirstSerial == serial || contacts[i].SecondSerial == serial)
                return i;
        }

        return -1;
    }

    private void End(int index)
    {
        // Negative when a callback has already ended this contact.
        if (index < 0)
            return;

        var contact = contacts[index];
        // Removed before the reports, so that a callback which switches a collider off cannot end
        // the same contact twice.
        contacts.RemoveAt(index);
        if (World.Current.IsUnloading)
            return;

        Report(contact.First, Hook.TriggerExited, contact.Second);
        Report(contact.Second, Hook.TriggerExited, contact.First);
    }

    private void FindContacts()
    {
        sweep.Clear();
        foreach (var collider in colliders)
        {
            collider.Shape = collider.Measure();
            var bounds = collider.Shape.Bounds;
            sweep.Add(new Extent(bounds.X, bounds.Max.X, collider));
        }

        var extents = CollectionsMarshal.AsSpan(sweep);
        extents.Sort();
        found.Clear();
        for (var i = 0; i < extents.Length; i++)
        {
            var a = extents[i].Collider;
            // Sorted by low x, so the first extent that starts beyond this one's end stops the
            // search: 0 to 2 is tested against 1 to 3, but not against 2.5 to 4.
            for (var j = i + 1; j < extents.Length && extents[j].Min <= extents[i].Max; j++)
            {
                var b = extents[j].Collider;
                // The lower serial goes first, so a pair has one form whichever side the sweep
                // meets first.
                if ((a.IsHeard || b.IsHeard) && a.Node != b.Node && a.Shape.Overlaps(b.Shape))
                    found.Add(a.Serial < b.Serial ? new Contact(a, b) : new Contact(b, a));
            }
        }

        // The sweep finds pairs in order of x; Subtract needs them in order of serials.
        CollectionsMarshal.AsSpan(found).Sort();
    }

    private readonly record struct Extent(float Min, float Max, Collider Collider) : IComparable<Extent>
    {
        public int CompareTo(Extent other) => Min.CompareTo(other.Min);
    }

    private readonly record struct Contact(Collider First, Collider Second) : IComparable<Contact>
    {
        /// <summary>
        /// Copied at creation, as the collider's own serial may rise later.
        /// </summary>
        public long FirstSerial { get; } = First.Serial;

        public long SecondSerial { get; } = Second.Serial;

        public bool IsCurrent => First.IsRunning && Second.IsRunning && First.Serial == FirstSerial && Second.Serial == SecondSerial;

        public int CompareTo(Contact other) =>
            FirstSerial != other.FirstSerial ? FirstSerial.CompareTo(other.FirstSerial) : SecondSerial.CompareTo(other.SecondSerial);
    }
}
