/*
 * Keeps a pair for each two overlapping hitboxes and turns changes in those pairs into queued hook
 * calls. A changed hitbox is marked dirty, Measure refreshes its volume and grid place and makes
 * it pending, and Step tests the pending ones, ending lost pairs and opening new ones. Hooks run
 * only in Dispatch, after the tests, so they may add or remove hitboxes without upsetting the
 * lists that a step walks. A pair sits in the lists of both its hitboxes, and its generation voids
 * events queued before it ended.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>
/// Finds which hitboxes overlap and calls the contact hooks. Only volumes that moved, changed or came in since the
/// last step are tested: those at rest cost nothing.
/// </summary>
internal static class Contacts
{
    private static readonly List<Hitbox> Dirty = [];
    private static readonly List<Hitbox> Pending = [];
    private static readonly List<Hitbox> WithParked = [];
    private static readonly Registry<Hitbox> Touching = new();
    private static readonly List<Hitbox> Candidates = [];
    private static readonly List<ContactEvent> Events = [];
    /// <summary>
    /// Pairs are closed before they come here, so they hold no hitboxes, but they keep their
    /// generation for the next use.
    /// </summary>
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

    public static Registry<Hitbox> InContact => Touching;

    /// <summary>How many hitboxes the last step tested for new and lost contacts.</summary>
    public static int TestedLastStep { get; private set; }

    public static void Add(Hitbox hitbox)
    {
        // Contacts parked by an earlier removal are dropped without an end hook; the next step
        // finds afresh what the hitbox overlaps.
        Forget(hitbox);
        hitbox.InWorld = true;
        MarkDirty(hitbox);
    }

    public static void MarkDirty(Hitbox hitbox)
    {
        // The flag keeps a hitbox in the list once, however often it changes between two
        // measurements.
        if (!hitbox.IsDirty)
        {
            hitbox.IsDirty = true;
            Dirty.Add(hitbox);
        }
    }

    /// <summary>Takes a hitbox out. Its contacts end, or are kept aside until it is destroyed or a step passes.</summary>
    public static void Remove(Hitbox hitbox, bool endContacts)
    {
        hitbox.InWorld = false;
        Grid.Remove(hitbox);
        var pairs = hitbox.Pairs;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            // Only the other side is unlisted here, since this hitbox's own list is being walked
            // and is cleared afterwards. It must come before End, which makes the pair forget its
            // hitboxes.
            Unlist(pair.Other(hitbox), pair);
            if (endContacts)
            {
                End(pair);
            }
            else
            {
                // Stops hooks still queued for the pair, but leaves BeginSent as it is, so that
                // EndParked can tell whether an end is owed.
                pair.Void();
                hitbox.Parked.Add(pair);
            }
        }

        pairs.Clear();
        Touching.Remove(hitbox);
        if (hitbox.Parked.Count > 0)
        {
            WithParked.Add(hitbox);
        }
    }

    /// <summary>A deactivated hitbox that is then destroyed still owes the ends of its contacts.</summary>
    public static void EndParked(Hitbox hitbox)
    {
        foreach (var pair in hitbox.Parked)
        {
            End(pair);
        }

        hitbox.Parked.Clear();
    }

    /// <summary>Measures again every volume that moved or changed, and files it in the grid.</summary>
    public static void Measure()
    {
        for (var i = 0; i < Dirty.Count; i++)
        {
            var hitbox = Dirty[i];
            // Cleared even for a hitbox that has left the world, or MarkDirty would ignore it when
            // it is added again.
            hitbox.IsDirty = false;
            if (!hitbox.InWorld)
            {
                continue;
            }

            hitbox.Volume = hitbox.Measure();
            Grid.Place(hitbox);
            // Measure may run several times between steps; the flag keeps one entry for the next
            // step.
            if (!hitbox.IsPending)
            {
                hitbox.IsPending = true;
                Pending.Add(hitbox);
            }
        }

        Dirty.Clear();
    }

    public static void Step()
    {
        foreach (var hitbox in WithParked)
        {
            Forget(hitbox);
        }

        WithParked.Clear();
        // Every volume must be up to date before the first test, because a pair tested from one
        // side is not tested again from the other.
        Measure();
        _step++;
        TestedLastStep = Pending.Count;
        foreach (var hitbox in Pending)
        {
            hitbox.IsPending = false;
            if (hitbox.InWorld)
            {
                Test(hitbox);
            }
        }

        Pending.Clear();
        QueueStays();
        Dispatch();
    }

    /// <summary>Calls the hooks queued so far, and those that they cause in turn.</summary>
    public static void Dispatch()
    {
        // Walked by index because hooks may queue more events, which are then called in this same
        // pass; a foreach would throw.
        for (var i = 0; i < Events.Count; i++)
        {
            var (hook, a, b, pair, generation) = Events[i];
            // The pair ended or was voided after this was queued. An event queued at generation 4
            // is skipped once Close has made it 5, even if the pair now serves two other hitboxes.
            if (pair is not null && pair.Generation != generation)
            {
                continue;
            }

            if (hook == Hook.OnContactBegin)
            {
                // Set before the hooks run, so that a begin hook that removes a hitbox still gets
                // its end queued.
                pair!.BeginSent = true;
            }

            Deliver(hook, a, b);
            Deliver(hook, b, a);
        }

        Events.Clear();
    }

    /// <summary>Whether two hitboxes may touch: the layer matrix lets them, and they are not parts of one thing.</summary>
    public static bool MayMeet(Hitbox a, Hitbox b) =>
        a != b
        && a.SceneObject != b.SceneObject
        && (a.Body is null || a.Body != b.Body)
        && LayerMatrix.Meet(a.Layer, b.Layer);

    private static void Test(Hitbox hitbox)
    {
        hitbox.TestedStep = _step;
        var pairs = hitbox.Pairs;
        // Backwards, because Unlist takes pairs out of this list on the way.
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            var pair = pairs[i];
            // The other hitbox was tested earlier in this step and has settled the pair, or has
            // just opened it.
            if (pair.TestedStep == _step)
            {
                continue;
            }

            pair.TestedStep = _step;
            var other = pair.Other(hitbox);
            // MayMeet is asked again because layers or bodies can change while two hitboxes touch.
            if (!MayMeet(hitbox, other) || !Overlaps.Test(hitbox.Volume, other.Volume))
            {
                Unlist(hitbox, pair);
                Unlist(other, pair);
                End(pair);
            }
        }

        // Comes after the old pairs have been judged, so an empty volume seeks no new contacts but
        // can still lose those it had.
        if (hitbox.Volume.IsEmpty)
        {
            return;
        }

        var search = Grid.BeginSearch();
        Candidates.Clear();
        Grid.Gather(hitbox.Volume.Bounds, Candidates, search);
        foreach (var other in Candidates)
        {
            // A hitbox tested earlier in this step has already met this one in its new place.
            var isDone = other.TestedStep == _step || hitbox.IsTouching(other);
            if (!isDone && MayMeet(hitbox, other) && Overlaps.Test(hitbox.Volume, other.Volume))
            {
                Begin(hitbox, other);
            }
        }
    }

    private static void Begin(Hitbox a, Hitbox b)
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
        // If the begin hooks never ran, no end is queued, and closing the pair voids the begin
        // that may still wait.
        if (pair.BeginSent)
        {
            // Holds the hitboxes themselves and no pair, since Close clears the pair and raises
            // its generation, which would void this event too.
            Events.Add(new ContactEvent(Hook.OnContactEnd, pair.A, pair.B, Pair: null, Generation: 0));
        }

        pair.Close();
        SparePairs.Push(pair);
    }

    private static void Unlist(Hitbox hitbox, ContactPair pair)
    {
        hitbox.Pairs.Remove(pair);
        if (hitbox.Pairs.Count == 0)
        {
            Touching.Remove(hitbox);
        }
    }

    private static void Forget(Hitbox hitbox)
    {
        foreach (var pair in hitbox.Parked)
        {
            pair.Close();
            SparePairs.Push(pair);
        }

        hitbox.Parked.Clear();
    }

    private static void QueueStays()
    {
        if (!Hooks.HearsContactStays)
        {
            return;
        }

        foreach (var hitbox in Touching)
        {
            foreach (var pair in hitbox.Pairs)
            {
                // Both hitboxes list the pair, so only A's side queues it. A pair opened in step 5
                // gets its begin then and its first stay in step 6.
                if (pair.A == hitbox && pair.BeganStep < _step && pair.BeginSent)
                {
                    Events.Add(new ContactEvent(Hook.OnContactStay, pair.A, pair.B, pair, pair.Generation));
                }
            }
        }
    }

    private static void Deliver(Hook hook, Hitbox to, Hitbox other)
    {
        Hooks.RunContact(to.SceneObject, hook, other);
        // A hitbox on a child object also reports to the object of its body; the comparison keeps
        // a hitbox on that same object from reporting twice.
        if (to.Body is { } body && body.SceneObject != to.SceneObject)
        {
            Hooks.RunContact(body.SceneObject, hook, other);
        }
    }
}
