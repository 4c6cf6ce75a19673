/*
 * Runs contact detection in fixed steps paid for by frame time. Each step first finds the contacts
 * of all movers, then delivers them, so callbacks cannot disturb the lists being searched.
 * Colliders carry the state between steps: where the next sweep starts, what a mover touches, and
 * a stint that tells whether a found contact is still valid.
 */
using System.Runtime.InteropServices;

namespace Cubevolley.Platform;

/// <summary>Sweeps the movers against the other colliders at each physics step, and delivers the contacts.</summary>
sealed class PhysicsWorld(Engine engine)
{
    readonly List<Collider> movers = [];
    readonly List<Collider> targets = [];
    readonly List<(Collider Mover, Bounds Now, Bounds Path)> sweeps = [];
    readonly List<(Collider Target, Bounds Bounds)> nearby = [];
    readonly List<Contact> contacts = [];
    float owed;

    public float StepLength { get; set; } = 0.02f;

    public IEnumerable<Collider> Colliders => targets.Concat(movers);

    public void Add(Collider collider) => (collider.IsMover ? movers : targets).Add(collider);

    /// <summary>
    /// Looks in both lists, so removal does not depend on the current mover flag.
    /// </summary>
    public void Remove(Collider collider) => _ = movers.Remove(collider) || targets.Remove(collider);

    public void Advance()
    {
        // The remainder carries over: 0.05 seconds at a step of 0.02 runs two steps and leaves
        // 0.01.
        for (owed += GameTime.Delta; owed >= StepLength; owed -= StepLength)
        {
            if (movers.Count == 0)
                continue;
            FindContacts();
            DeliverContacts();
        }
    }

    void FindContacts()
    {
        sweeps.Clear();
        foreach (var mover in movers)
        {
            var now = mover.Bounds;
            // The path box covers the flight from the last sweep's centre to the present one; a
            // mover without a start is tested where it stands.
            sweeps.Add((mover, now, now.Union(Bounds.Around(mover.SweepStart ?? now.Center, now.Extents))));
        }

        // One box around all paths rules out distant targets once, before the search per mover.
        var reach = sweeps[0].Path;
        foreach (var sweep in sweeps)
            reach = reach.Union(sweep.Path);

        nearby.Clear();
        foreach (var target in targets)
        {
            if (target.Bounds is var bounds && bounds.Overlaps(reach))
                nearby.Add((target, bounds));
        }

        contacts.Clear();
        foreach (var (mover, now, path) in sweeps)
            Sweep(mover, now, path);
    }

    void Sweep(Collider mover, Bounds now, Bounds path)
    {
        var start = mover.SweepStart ?? now.Center;
        // Set before delivery, so a callback that calls BeginSweep has the last word.
        mover.SweepStart = now.Center;
        var first = contacts.Count;

        foreach (var touched in mover.Touching)
        {
            // The negative time sorts partings ahead of meetings.
            if (!touched.IsRunning || !touched.Bounds.Overlaps(now))
                contacts.Add(new(mover, mover.Stint, touched, touched.Stint, When: -1));
        }

        foreach (ref readonly var near in CollectionsMarshal.AsSpan(nearby))
        {
            var target = near.Target;
            if (!near.Bounds.Overlaps(path) || target == mover.Ignored || mover.Touching.Contains(target))
                continue;
            // Growing the target by the mover's half-size lets a point stand for the mover. For a
            // target from 4 to 6, a half-size of 1 and a flight from 0 to 10, entry into 3 to 7
            // comes at 0.3.
            if (near.Bounds.Grown(now.Extents).Entry(start, now.Center - start) is { } when)
                contacts.Add(
                    new(mover, mover.Stint, target, target.Stint, when, Vector3.Distance(near.Bounds.Center, now.Center)));
        }

        // Partings first, then meetings in the order of the flight, so a bullet spends itself on the nearest target.
        // Of two that are met at once, such as a pair of gates, the one that the mover is more in line with comes first.
        CollectionsMarshal.AsSpan(contacts)[first..].Sort(static (a, b) => (a.When, a.Distance).CompareTo((b.When, b.Distance)));
    }

    void DeliverContacts()
    {
        foreach (var contact in contacts)
        {
            // Forgotten even when the contact is void, or a stopped target would be found as a
            // parting again at each step.
            if (!contact.IsMeeting)
                contact.Mover.Touching.Remove(contact.Target);
            if (!contact.StillHolds)
                continue;
            // Recorded before the callbacks, since one that disables the mover clears this list
            // and a later addition would outlast that.
            if (contact.IsMeeting)
                contact.Mover.Touching.Add(contact.Target);
            Tell(contact.Mover, contact.Target, contact.IsMeeting);
            Tell(contact.Target, contact.Mover, contact.IsMeeting);
        }
    }

    void Tell(Collider own, Collider other, bool isMeeting)
    {
        var listeners = own.Owner.Components;
        // The count is read anew each round because a listener may change the list.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (!listeners[i].IsRunning)
                continue;
            engine.Guard((Listener: listeners[i], other, isMeeting), static message =>
            {
                if (message.isMeeting)
                    message.Listener.NotifyContact(message.other);
                else
                    message.Listener.NotifyContactEnd(message.other);
            });
        }
    }

    /// <param name="When">The share of the sweep at which the two met; negative for a parting.</param>
    readonly record struct Contact(
        Collider Mover, int MoverStint, Collider Target, int TargetStint, float When, float Distance = 0)
    {
        public bool IsMeeting => When >= 0;

        /// <summary>
        /// Checked just before delivery: a bullet disabled by its first hit has a new stint, which
        /// voids its remaining contacts.
        /// </summary>
        public bool StillHolds => Mover.Stint == MoverStint && Target.Stint == TargetStint && Target.IsRunning;
    }
}
