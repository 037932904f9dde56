/*
 * Works in two passes. Update compares what touches now with a ContactList, rewrites that list and
 * queues the differences. Deliver later empties the queues, climbing from each side's object to
 * the first one with a listening script. PhysicsWorld calls it last in its step, so handlers run
 * after the lists are settled.
 */
namespace Ombrel.Engine;

/// <summary>Turns what colliders touch now into leaves, enters and stays, and delivers them in that order.</summary>
sealed class ContactReporter
{
    /// <summary>
    /// Indexed by the value of ContactChange (leaves 0, enters 1, stays 2), so the order of the
    /// enum is the order of delivery.
    /// </summary>
    readonly List<ContactEvent>[] events =
    [
        [],
        [],
        [],
    ];
    long stamp;

    /// <param name="onlyLeaves">Time stands still, so contacts may end but none begins or goes on.</param>
    public void Update(Collider own, ContactList contacts, List<Collider> touchingNow, bool isBump, bool onlyLeaves)
    {
        // Colliders share one mark among all lists, so each call takes two unused numbers: after a
        // stamp of 10, 11 means touching now and 12 already known.
        long isNew = ++stamp;
        long isKnown = ++stamp;
        foreach (var other in touchingNow)
            other.Mark = isNew;

        var touching = contacts.Touching;
        int kept = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            var (other, life) = touching[i];
            // A new life of the own collider drops its old contacts without a leave. A new life of
            // the other gives a leave, and its mark stays new, so an enter can follow.
            bool isSameLife = contacts.OwnLife == own.Life;
            if (other.Mark == isNew && other.Life == life && isSameLife)
            {
                other.Mark = isKnown;
                touching[kept++] = touching[i];
                if (!onlyLeaves)
                    Note(ContactChange.Stay, own, other, isBump);
            }
            else if (isSameLife)
                Note(ContactChange.Leave, own, other, isBump);
        }
        touching.RemoveRange(kept, touching.Count - kept);
        contacts.OwnLife = own.Life;

        foreach (var other in touchingNow)
        {
            // Contacts found while time stands still are not stored, so they can still enter once
            // it runs.
            if (other.Mark != isNew || onlyLeaves)
                continue;
            touching.Add((other, other.Life));
            Note(ContactChange.Enter, own, other, isBump);
        }
    }

    public void Deliver()
    {
        for (var change = ContactChange.Leave; change <= ContactChange.Stay; change++)
        {
            foreach (var (own, other, isBump) in events[(int)change])
            {
                // An earlier handler may have hidden or recycled either side.
                if (change != ContactChange.Leave && !(PhysicsWorld.IsInPlay(own) && PhysicsWorld.IsInPlay(other)))
                    continue;
                Tell(own, other, change, isBump);

                // Another trigger finds this one by itself, if it cares for its layer.
                if (!other.IsTrigger)
                    Tell(other, own, change, isBump);
            }
            events[(int)change].Clear();
        }
    }

    static void Tell(Collider own, Collider other, ContactChange change, bool isBump)
    {
        var wanted = isBump ? Traits.Bumps : Traits.Overlaps;
        bool wasHeard = false;
        for (var listener = own.Object; listener is { ActiveInScene: true } && !wasHeard; listener = listener.Parent)
        {
            var scripts = listener.ComponentList;
            for (int i = 0; i < scripts.Count; i++)
            {
                if ((scripts[i].Traits & wanted) == 0)
                    continue;
                // Set even if the script is not running, so a stopped listener still keeps the
                // event from its ancestors.
                wasHeard = true;
                try
                {
                    if (scripts[i].IsRunning)
                        scripts[i].Hear(change, other, isBump);
                }
                catch (Exception fault)
                {
                    Runtime.Report(fault);
                }
            }
        }
    }

    void Note(ContactChange change, Collider own, Collider other, bool isBump) =>
        events[(int)change].Add(new ContactEvent(own, other, isBump));
}
