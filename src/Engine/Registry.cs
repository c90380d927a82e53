/*
 * Keeps items in a list of slots, with a dictionary giving each item's slot. Removal only empties
 * a slot, so indexes hold while walks are open, and CloseGaps packs the list when none is. Each
 * walk raises _walks and its Dispose lowers it, so an enumerator used without foreach must be
 * disposed, or the gaps stay.
 */
namespace Quillmoor.Engine;

/// <summary>
/// A set that keeps insertion order and may change while it is walked: items removed are skipped, and items added
/// are first seen by the next walk. Walking allocates nothing.
/// </summary>
public sealed class Registry<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public bool Add(T item)
    {
        // Packing comes before TryAdd, because the slot number recorded there must be the one the
        // append below fills.
        CloseGaps();
        if (!_slotOf.TryAdd(item, _slots.Count))
        {
            return false;
        }

        _slots.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!_slotOf.Remove(item, out var slot))
        {
            return false;
        }

        _slots[slot] = null;
        return true;
    }

    public void Clear()
    {
        _slotOf.Clear();
        for (var i = 0; i < _slots.Count; i++)
        {
            _slots[i] = null;
        }

        CloseGaps();
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        // Packing waits until over half the slots are empty: with 4 items, 8 slots stay as they
        // are and 9 are packed.
        if (_walks > 0 || _slots.Count <= 2 * _slotOf.Count)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is { } item)
            {
                _slotOf[item] = kept;
                _slots[kept++] = item;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator(Registry<T> registry) : IDisposable
    {
        /// <summary>
        /// Fixed at the start, so items appended during the walk lie past its end.
        /// </summary>
        private readonly int _end = registry._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (registry._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => registry._walks--;
    }
}
