using System.Collections;

namespace PlumoTools.Ui.Components;

/// <summary>A list of items made by copying its first as often as needed; the first is the template.</summary>
public class DuplicatesList<T> : Component, IEnumerable<T>
    where T : Component
{
    private readonly List<T> _items = [];

    public IReadOnlyList<T> Items
    {
        get => _items;
        init => _items = [.. value];
    }

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    /// <summary>
    /// Makes the list hold so many items, copying the template or destroying the surplus, and sets each up. The
    /// template may be set up last. A total of 0 destroys the template too.
    /// </summary>
    public void Init(int total, Action<T, int>? initItemFunc = null, bool isFirstItemProcessedLast = false)
    {
        var first = _items[0];
        if (initItemFunc is not null && !isFirstItemProcessedLast)
        {
            initItemFunc(first, 0);
        }

        for (var index = 1; index < total; index++)
        {
            if (index >= _items.Count)
            {
                var copy = TreeCopy.Of(first);
                first.SceneObject.Parent?.AddChild(copy.SceneObject);
                _items.Add(copy);
            }

            initItemFunc?.Invoke(_items[index], index);
        }

        if (initItemFunc is not null && isFirstItemProcessedLast)
        {
            initItemFunc(first, 0);
        }

        while (_items.Count > total)
        {
            _items[total].SceneObject.Destroy();
            _items.RemoveAt(total);
        }
    }

    public virtual IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnCreate()
    {
        if (_items.Count == 0)
        {
            Log.Error($"{Name}: Set at least 1 item for Duplicates List to clone from!");
        }
    }
}
