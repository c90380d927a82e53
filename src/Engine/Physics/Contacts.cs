namespace Quillmoor.Engine.Physics;

/// <summary>
/// Finds which colliders overlap and calls the contact hooks. Only volumes that moved, changed or came in since the
/// last step are tested: those at rest cost nothing.
/// </summary>
internal static class Contacts
{
    private static readonly List<Collider> Dirty = [];
    private static readonly List<Collider> Pending = [];
    private static readonly List<Collider> WithParked = [];
    private static readonly Registry<Collider> Touching = new();
    private static readonly List<Collider> Candidates = [];
    private static readonly List<ContactEvent> Events = [];
    private static readonly Stack<ContactPair> SparePairs = new();
    private static int _step;

    static Contacts() => Statics.OnReset(() =>
    {
        Dirty.Clear();
        Pending.Clear();
        WithParked.Clear();
        Touching.Clear();
        Candidates.Clear();
        Events.Clear();
        _step = 0;
        TestedLastStep = 0;
    });

    public static Registry<Collider> InContact => Touching;

    /// <summary>How many colliders the last step tested for new and lost contacts.</summary>
    public static int TestedLastStep { get; private set; }

    public static void Add(Collider collider)
    {
        Forget(collider);
        collider.InWorld = true;
        MarkDirty(collider);
    }

    public static void MarkDirty(Collider collider)
    {
        if (!collider.IsDirty)
        {
            collider.IsDirty = true;
            Dirty.Add(collider);
        }
    }

    /// <summary>Takes a collider out. Its contacts end, or are kept aside until it is destroyed or a step passes.</summary>
    public static void Remove(Collider collider, bool endContacts)
    {
        collider.InWorld = false;
        Grid.Remove(collider);
        var pairs = collider.Pairs;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            Unlist(pair.Other(collider), pair);
            if (endContacts)
            {
                End(pair);
            }
            else
            {
                pair.Void();
                collider.Parked.Add(pair);
            }
        }

        pairs.Clear();
        Touching.Remove(collider);
        if (collider.Parked.Count > 0)
        {
            WithParked.Add(collider);
        }
    }

    /// <summary>A deactivated collider that is then destroyed still owes the ends of its contacts.</summary>
    public static void EndParked(Collider collider)
    {
        foreach (var pair in collider.Parked)
        {
            End(pair);
        }

        collider.Parked.Clear();
    }

    /// <summary>Measures again every volume that moved or changed, and files it in the grid.</summary>
    public static void Measure()
    {
        for (var i = 0; i < Dirty.Count; i++)
        {
            var collider = Dirty[i];
            collider.IsDirty = false;
            if (!collider.InWorld)
            {
                continue;
            }

            collider.Volume = collider.Measure();
            Grid.Place(collider);
            if (!collider.IsPending)
            {
                collider.IsPending = true;
                Pending.Add(collider);
            }
        }

        Dirty.Clear();
    }

    public static void Step()
    {
        foreach (var collider in WithParked)
        {
            Forget(collider);
        }

        WithParked.Clear();
        Measure();
        _step++;
        TestedLastStep = Pending.Count;
        foreach (var collider in Pending)
        {
            collider.IsPending = false;
            if (collider.InWorld)
            {
                Test(collider);
            }
        }

        Pending.Clear();
        QueueStays();
        Dispatch();
    }

    /// <summary>Calls the hooks queued so far, and those that they cause in turn.</summary>
    public static void Dispatch()
    {
        for (var i = 0; i < Events.Count; i++)
        {
            var (hook, a, b, pair, generation) = Events[i];
            if (pair is not null && pair.Generation != generation)
            {
                continue;
            }

            if (hook == Hook.OnContactBegin)
            {
                pair!.BeginSent = true;
            }

            Deliver(hook, a, b);
            Deliver(hook, b, a);
        }

        Events.Clear();
    }

    /// <summary>Whether two colliders may touch: the layer matrix lets them, and they are not parts of one thing.</summary>
    public static bool MayMeet(Collider a, Collider b) =>
        a != b
        && a.SceneObject != b.SceneObject
        && (a.Body is null || a.Body != b.Body)
        && LayerMatrix.Meet(a.Layer, b.Layer);

    private static void Test(Collider collider)
    {
        collider.TestedStep = _step;
        var pairs = collider.Pairs;
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            var pair = pairs[i];
            if (pair.TestedStep == _step)
            {
                continue;
            }

            pair.TestedStep = _step;
            var other = pair.Other(collider);
            if (!MayMeet(collider, other) || !Overlaps.Test(collider.Volume, other.Volume))
            {
                Unlist(collider, pair);
                Unlist(other, pair);
                End(pair);
            }
        }

        if (collider.Volume.IsEmpty)
        {
            return;
        }

        var search = Grid.BeginSearch();
        Candidates.Clear();
        Grid.Gather(collider.Volume.Bounds, Candidates, search);
        foreach (var other in Candidates)
        {
            // A collider tested earlier in this step has already met this one in its new place.
            var isDone = other.TestedStep == _step || collider.IsTouching(other);
            if (!isDone && MayMeet(collider, other) && Overlaps.Test(collider.Volume, other.Volume))
            {
                Begin(collider, other);
            }
        }
    }

    private static void Begin(Collider a, Collider b)
    {
        var pair = SparePairs.TryPop(out var spare) ? spare : new ContactPair();
        pair.Open(a, b, _step);
        a.Pairs.Add(pair);
        b.Pairs.Add(pair);
        Touching.Add(a);
        Touching.Add(b);
        Events.Add(new ContactEvent(Hook.OnContactBegin, a, b, pair, pair.Generation));
    }

    private static void End(ContactPair pair)
    {
        if (pair.BeginSent)
        {
            Events.Add(new ContactEvent(Hook.OnContactEnd, pair.A, pair.B, Pair: null, Generation: 0));
        }

        pair.Close();
        SparePairs.Push(pair);
    }

    private static void Unlist(Collider collider, ContactPair pair)
    {
        collider.Pairs.Remove(pair);
        if (collider.Pairs.Count == 0)
        {
            Touching.Remove(collider);
        }
    }

    private static void Forget(Collider collider)
    {
        foreach (var pair in collider.Parked)
        {
            pair.Close();
            SparePairs.Push(pair);
        }

        collider.Parked.Clear();
    }

    private static void QueueStays()
    {
        foreach (var collider in Touching)
        {
            foreach (var pair in collider.Pairs)
            {
                if (pair.A == collider && pair.BeganStep < _step && pair.BeginSent)
                {
                    Events.Add(new ContactEvent(Hook.OnContactStay, pair.A, pair.B, pair, pair.Generation));
                }
            }
        }
    }

    private static void Deliver(Hook hook, Collider to, Collider other)
    {
        Hooks.RunContact(to.SceneObject, hook, other);
        if (to.Body is { } body && body.SceneObject != to.SceneObject)
        {
            Hooks.RunContact(body.SceneObject, hook, other);
        }
    }
}
