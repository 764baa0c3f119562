using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>Remembers which colliders touch, so that a contact is told once however long it lasts.</summary>
sealed class ContactTracker
{
    /// <summary>A contact lasts until the gap is this wide, so that being nudged along is a single contact.</summary>
    const float PartingGap = 0.01f;

    readonly List<Pair> pairs = [];
    readonly List<(Collider Striker, Contact Contact)> begun = [];

    /// <summary>Notes a contact and says whether it is news.</summary>
    /// <param name="driven">A move runs into the other side, as opposed to gravity or a shove.</param>
    public bool Touch(SphereCollider striker, in Contact contact, bool driven)
    {
        bool fresh = true;
        int index = IndexOf(striker, contact.Other);
        if (index < 0)
        {
            pairs.Add(new Pair(striker, contact.Other) { Driven = driven });
        }
        else
        {
            ref var pair = ref CollectionsMarshal.AsSpan(pairs)[index];
            fresh = driven && !pair.Driven && !pair.WasDriven;
            pair.Driven |= driven;
        }
        if (fresh) begun.Add((striker, contact));
        return fresh;
    }

    public void EndStep()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
            if (pairs[i] is var pair && StillTouch(pair.Sphere, pair.Other))
                pairs[kept++] = pair with { WasDriven = pair.Driven, Driven = false };
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    public void Report()
    {
        foreach (var (striker, contact) in begun)
        {
            // Asked once for both, because listeners may count on each side being told if the other was.
            if (!striker.IsRunning || !contact.Other.IsRunning) continue;
            Tell(striker, contact);
            Tell(contact.Other, new Contact(striker, contact.Point, -contact.Normal, -contact.RelativeVelocity));
        }
        begun.Clear();
    }

    static bool StillTouch(SphereCollider sphere, Collider other) =>
        sphere is { IsRunning: true, Body: { } body } && other.IsRunning
        && other.Distance(body.Centre, out _) - sphere.PlacedRadius <= PartingGap;

    static void Tell(Collider collider, Contact contact) => Listeners.Tell(
        collider.Node, contact, static (IContactListener listener, Contact contact) => listener.OnContact(contact));

    int IndexOf(Collider a, Collider b)
    {
        for (int i = 0; i < pairs.Count; i++)
            if ((pairs[i].Sphere == a && pairs[i].Other == b) || (pairs[i].Sphere == b && pairs[i].Other == a)) return i;
        return -1;
    }

    record struct Pair(SphereCollider Sphere, Collider Other, bool Driven = false, bool WasDriven = false);
}
