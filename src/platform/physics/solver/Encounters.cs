namespace Crownmarch.Platform.Physics;

/// <summary>Remembers from step to step who touches whom and who is in which trigger, and tells the behaviours what changed.</summary>
sealed class Encounters
{
    readonly List<(Collider Own, Contact Contact)> newContacts = [];
    HashSet<long> touching = [], touchedBefore = [], inside = [], insideBefore = [];
    List<(Collider Trigger, Collider Visitor)> visits = [], visitsBefore = [];

    public void BeginStep()
    {
        (touching, touchedBefore, inside, insideBefore) = (touchedBefore, touching, insideBefore, inside);
        (visits, visitsBefore) = (visitsBefore, visits);
        touching.Clear();
        inside.Clear();
        visits.Clear();
        newContacts.Clear();
    }

    public void MakeRoom(int contacts)
    {
        // A set grows to just the size asked for, so it is asked in big strides.
        touching.EnsureCapacity((int)BitOperations.RoundUpToPowerOf2((uint)contacts));
        newContacts.EnsureCapacity(contacts);
    }

    /// <summary>Notes that two colliders touch in this step; true if they did not in the last, and so have just met.</summary>
    public bool NoteTouch(Collider own, Collider other)
    {
        long pair = Pair(own, other);
        return touching.Add(pair) && !touchedBefore.Contains(pair);
    }

    /// <summary>Keeps the news of a meeting that <see cref="NoteTouch"/> found new, to be told to both.</summary>
    public void NoteContact(Collider own, in Contact contact) => newContacts.Add((own, contact));

    public void NoteVisit(Collider trigger, Collider visitor)
    {
        if (inside.Add(Pair(trigger, visitor))) visits.Add((trigger, visitor));
    }

    public void Announce()
    {
        foreach (var (own, contact) in newContacts)
        {
            Tell(own, contact, static (behaviour, contact) => behaviour.OnContact(contact));
            Tell(contact.Other, contact with { Other = own, Normal = -contact.Normal }, static (behaviour, contact) => behaviour.OnContact(contact));
        }

        foreach (var visit in visitsBefore)
            if (!inside.Contains(Pair(visit.Trigger, visit.Visitor))) TellBoth(visit, static (behaviour, other) => behaviour.OnLeft(other));

        foreach (var visit in visits)
        {
            if (!insideBefore.Contains(Pair(visit.Trigger, visit.Visitor))) TellBoth(visit, static (behaviour, other) => behaviour.OnEntered(other));
            TellBoth(visit, static (behaviour, other) => behaviour.OnInside(other));
        }
    }

    // Multiplied by an odd number, which keeps pairs apart and spreads their hash codes.
    static long Pair(Collider a, Collider b) => ((long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id)) * 0x2545F4914F6CDD1D;

    static void TellBoth((Collider Trigger, Collider Visitor) visit, Action<Behaviour, Collider> call)
    {
        Tell(visit.Trigger, visit.Visitor, call);
        Tell(visit.Visitor, visit.Trigger, call);
    }

    static void Tell<T>(Collider listener, T news, Action<Behaviour, T> call)
    {
        // A stone that has burst must not burst again on its second contact of the frame.
        if (!listener.Owner.IsDoomed) listener.Owner.Notify(news, call);
        if (listener.Object is { IsDoomed: false } body && body != listener.Owner) body.Notify(news, call);
    }
}
